/*
 * Turns a texture into the bytes of a JPEG file. The constructor builds the three channels first,
 * because the headers carry their quantization steps, and then writes headers, scan and end marker
 * in file order. For each 8 by 8 square RGB2YUV fills the channels' blocks, and each channel codes
 * its own block into the shared output.
 */
using static Kestrane.JpegTables;

namespace Kestrane;

/// <summary>Encodes a texture as a baseline JPEG file without subsampling. The constructor does all the work.</summary>
public sealed class JPGEncoder
{
    private const byte StartOfImage = 0xD8, Jfif = 0xE0, QuantizationTables = 0xDB, StartOfFrame = 0xC0;
    private const byte HuffmanTables = 0xC4, StartOfScan = 0xDA, EndOfImage = 0xD9;

    private readonly ByteArray byteout = new();
    private readonly JpegChannel _luma;
    private readonly JpegChannel _blue;
    private readonly JpegChannel _red;

    /// <param name="quality">From 1 to 100.</param>
    public JPGEncoder(Texture texture, float quality, float scale = 1)
    {
        quality = quality <= 0 ? 1 : Math.Min(quality, 100);
        // A percentage for the base steps: quality 25 gives 200, 50 gives 100, 75 gives 50, and
        // 100 gives 0, which the channel raises to steps of 1.
        var sf = (int)(quality < 50 ? 5000 / quality : 200 - 2 * quality);
        _luma = new JpegChannel(LuminanceSteps, sf, YDC_HT, YAC_HT);
        // Blue and red use equal tables but need separate objects, since each remembers its own
        // previous DC value.
        _blue = new JpegChannel(ChrominanceSteps, sf, UVDC_HT, UVAC_HT);
        _red = new JpegChannel(ChrominanceSteps, sf, UVDC_HT, UVAC_HT);

        encode(new BitmapData(texture, scale));
        isDone = true;
    }

    public bool isDone { get; }

    public byte[] GetBytes() => byteout.GetAllBytes();

    private void encode(BitmapData image)
    {
        WriteHeaders(image.width, image.height);
        WriteScan(image);
        byteout.WriteMarker(EndOfImage);
    }

    private void WriteHeaders(int width, int height)
    {
        byteout.WriteMarker(StartOfImage);
        byteout.WriteSegment(Jfif, [.. "JFIF\0"u8, 1, 1, 0, 0, 1, 0, 1, 0, 0]);
        byteout.WriteSegment(QuantizationTables, [0, .. _luma.Steps, 1, .. _blue.Steps]);
        byteout.WriteSegment(StartOfFrame,
            [8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 3, 1, 0x11, 0, 2, 0x11, 1, 3, 0x11, 1]);
        byteout.WriteSegment(HuffmanTables,
        [
            0x00, .. YDC_HT.Definition, 0x10, .. YAC_HT.Definition,
            0x01, .. UVDC_HT.Definition, 0x11, .. UVAC_HT.Definition,
        ]);
        byteout.WriteSegment(StartOfScan, [3, 1, 0x00, 2, 0x11, 3, 0x11, 0, 63, 0]);
    }

    private void WriteScan(BitmapData image)
    {
        for (var top = 0; top < image.height; top += 8)
        {
            for (var left = 0; left < image.width; left += 8)
            {
                RGB2YUV(image, left, top);
                // The order must match the components 1, 2, 3 listed in the scan header.
                _luma.processDU(byteout);
                _blue.processDU(byteout);
                _red.processDU(byteout);
            }
        }
        byteout.EndScan();
    }

    private void RGB2YUV(BitmapData image, int left, int top)
    {
        for (var i = 0; i < 64; i++)
        {
            // JPEG rows run downwards and image rows upwards. At scale 1 and height 16 the first
            // row asks for y = 16, a top edge, and gets texel row 15. Squares that overhang the
            // picture repeat its border.
            var color = image.getPixelColor(left + i % 8, image.height - (top + i / 8));
            var (r, g, b) = (color.R * 255, color.G * 255, color.B * 255);
            // Subtracting 128 centres luma on zero, from -128 to 127. The chroma weights add up to
            // zero, so grey gives 0 there without a shift.
            _luma.Block[i] = 0.299f * r + 0.587f * g + 0.114f * b - 128;
            _blue.Block[i] = -0.16874f * r - 0.33126f * g + 0.5f * b;
            _red.Block[i] = 0.5f * r - 0.41869f * g - 0.08131f * b;
        }
    }
}
