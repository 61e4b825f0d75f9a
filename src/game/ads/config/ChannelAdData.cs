using System.Runtime.CompilerServices;
using VexaType;

namespace Vexa;

/// <summary>A unit that belongs to one store, and that numbers itself when no number is configured.</summary>
public abstract class ChannelAdData(Channel store) : AdData
{
    public override void Prepare()
    {
        channel = store;
        if (param == 0)
            param = Math.Abs(RuntimeHelpers.GetHashCode(this));
    }
}

public sealed class OPPOData() : ChannelAdData(Channel.OPPO);

public sealed class VIVOData() : ChannelAdData(Channel.VIVO);

public sealed class XMData() : ChannelAdData(Channel.XIAOMI);

public sealed class HWData() : ChannelAdData(Channel.HUAWEI);

public sealed class TOPONData() : ChannelAdData(Channel.TOPON);

public sealed class P_233Data() : ChannelAdData(Channel.P_233);

public sealed class P_4399Data() : ChannelAdData(Channel.P_4399);
