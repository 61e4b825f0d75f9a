using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tessik.Engine;

/// <summary>Turns YAML text into content nodes.</summary>
public static class YamlReader
{
    public static ContentNode Parse(string file, string text)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? Read(parser, file) : new MapNode(new(file, 1), []);
        }
        catch (YamlException error)
        {
            throw new ContentException(new(file, (int)error.Start.Line), error.Message);
        }
    }

    private static ContentNode Read(Parser parser, string file)
    {
        var place = new SourcePlace(file, (int)parser.Current!.Start.Line);
        if (parser.TryConsume<Scalar>(out var scalar))
            return new ScalarNode(place, scalar.Value, scalar.Style != ScalarStyle.Plain);
        if (parser.TryConsume<SequenceStart>(out _))
        {
            var items = new List<ContentNode>();
            while (!parser.TryConsume<SequenceEnd>(out _))
                items.Add(Read(parser, file));
            return new ListNode(place, items);
        }
        if (!parser.TryConsume<MappingStart>(out _))
            throw new ContentException(place, "aliases are not supported; see \"define\" and \"let\"");

        var entries = new List<MapEntry>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(parser, file);
            if (entries.Exists(entry => entry.Key == key.Text))
                throw key.Fault($"\"{key.Text}\" is given twice");
            entries.Add(new MapEntry(key.Text, key.Place, Read(parser, file)));
        }
        return new MapNode(place, entries);
    }
}
