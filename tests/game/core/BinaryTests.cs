using Kestrane;
using Buffer = Kestrane.Buffer;

namespace Tessik.Tests.Framework;

public sealed class BinaryTests
{
    [Fact]
    public void One_sequence_of_calls_writes_a_message_and_reads_it_back()
    {
        var sent = (First: true, Number: 1, Second: true, Wide: 0x123456u, Small: 1.5f, Signed: -1.25f, Text: (string?)"hi",
            Point: Vector2.UnitX);
        var writer = new BitStream(64);
        Transfer(writer, ref sent);
        var bytes = writer.Slice();
        Assert.Equal("03 01000000 123456 18 C0FE 686900 0000803F00000000".Replace(" ", ""), bytes.ToHexString());

        var received = sent = default;
        var reader = new BitStream(bytes.Clone(), write: false);
        Transfer(reader, ref received);
        Assert.Equal((true, 1, true, 0x123456u, 1.5f, -1.25f, "hi", Vector2.UnitX), received);
        Assert.False(reader.DataAvailable);
        Assert.Throws<InvalidOperationException>(() => reader.Reserve());

        static void Transfer(BitStream stream, ref (bool, int, bool, uint, float, float, string?, Vector2) message)
        {
            stream.Serialize(ref message.Item1);
            stream.Serialize(ref message.Item2);
            stream.Serialize(ref message.Item3);
            stream.SerializeUInt24(ref message.Item4);
            stream.SerializeFixed8(ref message.Item5, 4);
            stream.SerializeFixed16(ref message.Item6, 8);
            stream.Serialize(ref message.Item7);
            stream.Serialize(ref message.Item8);
        }
    }

    [Theory]
    [InlineData(254, "FE")]
    [InlineData(255, "FFFF00")]
    [InlineData(65_534, "FFFEFF")]
    [InlineData(65_535, null)]
    public void Arrays_carry_a_short_or_a_long_length(int length, string? prefix)
    {
        var (stream, array) = (new BitStream(70_000), new byte[length]);
        if (prefix == null)
        {
            Assert.Throws<ArgumentException>(() => stream.Serialize(ref array));
            return;
        }

        stream.Serialize(ref array);
        var written = stream.Slice();
        Assert.Equal(prefix, written.ToHexString()[..^(2 * length)]);
        array = [];
        new BitStream(written.Clone(), write: false).Serialize(ref array);
        Assert.Equal(length, array.Length);
    }

    [Fact]
    public void A_signed_buffer_still_verifies_after_a_big_endian_read()
    {
        var (hmac, buffer) = (Hmac.Sha1([1]), new Buffer(24));
        buffer.WriteUInt32BE(0x01020304);
        buffer.Sign(hmac);

        var view = buffer.Clone();
        Assert.Equal(0x01020304u, view.ReadUInt32BE());
        Assert.True(view.Verify(hmac));
        Assert.Equal(4, view.Capacity);

        buffer[0] ^= 1;
        Assert.False(buffer.Clone().Verify(hmac));
    }

    [Fact]
    public void Writes_stop_at_the_end_of_a_view()
    {
        var view = new Buffer(8).Slice(2, 4, setLength: false);
        Assert.Contains("overflow length: 0 count:4 capacity2",
            Assert.Throws<ArgumentOutOfRangeException>(() => view.WriteInt32LE(1)).Message);
        Assert.Throws<IndexOutOfRangeException>(() => view[2] = 1);
    }
}
