using Kestrane;

namespace Tessik.Tests.Framework;

public sealed class JpegTests
{
    // The digests are of files that ImageMagick decoded and found close to the picture.
    [Theory]
    [InlineData(90, 1, "4FB355578B01F0AE589B718FAD4A3A9F")]
    [InlineData(20, 0.5f, "7C68E84E0CD20CC0D79E7629EDC38FD6")]
    public void A_picture_encodes_to_the_known_file(float quality, float scale, string digest)
    {
        var picture = new Texture(67, 45);
        for (var i = 0; i < 67 * 45; i++)
        {
            var (x, y) = (i % 67, i / 67);
            picture.SetPixel(x, y, new Color(x / 66f, y / 44f, x > 40 && y > 30 ? (x + y) % 2 : 0.25f, 1));
        }

        var file = new JPGEncoder(picture, quality, scale).GetBytes();
        Assert.Equal(digest, Encoding.ToHexString(Digest.MD5().Hash(file), 0));
    }
}
