/*
 * Codes one colour component block by block. The caller fills Block and calls processDU, which
 * transforms the samples in place, quantizes them into zigzag order and writes Huffman codes, so
 * Block must be refilled before the next call. Blocks must arrive in scan order, because each DC
 * value is coded as the difference from the one before. The constructor derives two forms of the
 * quantization table: Steps for the file header and fdtbl for the arithmetic.
 */
namespace Kestrane;

/// <summary>Codes the 8 by 8 blocks of one colour component: transform, quantization and Huffman coding.</summary>
internal sealed class JpegChannel
{
    private const int EndOfBlock = 0x00;
    private const int SixteenZeros = 0xF0;

    /// <summary>What the fast transform leaves unscaled per row and column; folded into the quantization.</summary>
    private static readonly float[] AxisScale = [1f, 1.3870399f, 1.306563f, 1.1758755f, 1f, 0.78569496f, 0.5411961f, 0.27589938f];

    private readonly float[] fdtbl = new float[64];
    private readonly HuffmanTable _dc;
    private readonly HuffmanTable _ac;
    /// <summary>
    /// Starts at zero, so the first block's difference is its whole DC value.
    /// </summary>
    private int _previousDc;

    public JpegChannel(byte[] baseSteps, int scalePercent, HuffmanTable dc, HuffmanTable ac)
    {
        (_dc, _ac) = (dc, ac);
        initQuantTables(baseSteps, scalePercent);
    }

    /// <summary>The quantization table, in zigzag order.</summary>
    public byte[] Steps { get; } = new byte[64];

    /// <summary>The samples to code next, row by row.</summary>
    public float[] Block { get; } = new float[64];

    public void processDU(ByteArray output)
    {
        Span<int> coefficients = stackalloc int[64];
        fDCTQuant(coefficients);
        WriteValue(output, _dc, zeros: 0, coefficients[0] - _previousDc);
        _previousDc = coefficients[0];

        var zeros = 0;
        foreach (var value in coefficients[1..])
        {
            if (value == 0)
            {
                zeros++;
                continue;
            }
            // A run has only four bits in a symbol. With 35 zeros waiting, two codes for sixteen
            // are written and a run of 3 remains. This waits for a nonzero value, so zeros at the
            // end of the block cost only the end code.
            for (; zeros >= 16; zeros -= 16)
                output.writeBits(_ac[SixteenZeros]);
            WriteValue(output, _ac, zeros, value);
            zeros = 0;
        }
        // A block whose last coefficient is nonzero is already full and gets no end code.
        if (zeros > 0)
            output.writeBits(_ac[EndOfBlock]);
    }

    private void initQuantTables(byte[] baseSteps, int scalePercent)
    {
        for (var i = 0; i < 64; i++)
        {
            // Adding 50 rounds to the nearest whole step: 11 at 50 percent gives 600 / 100 = 6.
            // The lower limit of 1 keeps the division below valid, and the upper limit fits a
            // byte.
            var step = (byte)Math.Clamp((baseSteps[i] * scalePercent + 50) / 100, 1, 255);
            Steps[JpegTables.ZigZag[i]] = step;
            // Stays in row order to match Block. The factor 8 removes the gain of the two passes:
            // a flat block of 100 sums to 6400, and its DC value before quantization must be 800.
            fdtbl[i] = 1 / (step * AxisScale[i / 8] * AxisScale[i % 8] * 8);
        }
    }

    private static void WriteValue(ByteArray output, HuffmanTable table, int zeros, int value)
    {
        // The count of bits in the magnitude: 5 needs 3, and 0 needs none, so a zero DC difference
        // writes its symbol and no further bits.
        var size = 32 - int.LeadingZeroCount(Math.Abs(value));
        // Run in the high four bits, size in the low four: 2 zeros before a value of size 3 give
        // 0x23. The caller keeps zeros below 16.
        output.writeBits(table[zeros << 4 | size]);
        // Negative values are shifted so that their first bit is 0: 5 is written as 101, and -5
        // becomes -5 + 7 = 2, written as 010.
        output.writeBits(new BitString(size, value < 0 ? value + (1 << size) - 1 : value));
    }

    private void fDCTQuant(Span<int> zigzag)
    {
        for (var row = 0; row < 8; row++)
            Transform(Block.AsSpan(row * 8), stride: 1);
        for (var column = 0; column < 8; column++)
            Transform(Block.AsSpan(column), stride: 8);
        for (var i = 0; i < 64; i++)
            zigzag[JpegTables.ZigZag[i]] = (int)MathF.Round(Block[i] * fdtbl[i]);
    }

    /// <summary>The Arai-Agui-Nakajima cosine transform of eight samples, in place.</summary>
    private static void Transform(Span<float> line, int stride)
    {
        Span<float> sum = stackalloc float[4];
        Span<float> gap = stackalloc float[4];
        // Pairs samples from both ends. The sums lead to the even outputs and the gaps to the odd
        // ones; all eight inputs are read here, before any is overwritten.
        for (var i = 0; i < 4; i++)
            (sum[i], gap[i]) = Butterfly(line[i * stride], line[(7 - i) * stride]);

        var (outerSum, outerGap) = Butterfly(sum[0], sum[3]);
        var (innerSum, innerGap) = Butterfly(sum[1], sum[2]);
        (line[0], line[4 * stride]) = Butterfly(outerSum, innerSum);
        (line[2 * stride], line[6 * stride]) = Butterfly(outerGap, (innerGap + outerGap) * 0.707106781f);

        var (low, middle, high) = (gap[3] + gap[2], gap[2] + gap[1], gap[1] + gap[0]);
        var shared = (low - high) * 0.382683433f;
        var (upper, lower) = Butterfly(gap[0], middle * 0.707106781f);
        (line[5 * stride], line[3 * stride]) = Butterfly(lower, 0.541196100f * low + shared);
        (line[stride], line[7 * stride]) = Butterfly(upper, 1.306562965f * high + shared);
    }

    private static (float Sum, float Gap) Butterfly(float a, float b) => (a + b, a - b);
}
