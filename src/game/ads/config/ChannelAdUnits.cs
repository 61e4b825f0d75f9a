using VexaType;

namespace Vexa;

/// <summary>The ad units of one channel. Their order decides which slot wins when two share a key.</summary>
public sealed class ChannelAdUnits : Asset
{
    public List<AdData> units = [];

    public static List<AdData> Load(Channel channel)
    {
        var units = Assets.Load<ChannelAdUnits>("Ad/Init/" + channel)?.units ?? [];
        units.ForEach(unit => unit.Prepare());
        return [.. units];
    }
}
