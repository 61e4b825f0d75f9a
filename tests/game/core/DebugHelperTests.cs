using Kestrane;

namespace Tessik.Tests.Framework;

public sealed class DebugHelperTests : EngineTest
{
    [Fact]
    public void A_debug_line_goes_when_its_time_is_up()
    {
        DebugHelper.DrawRay(Vector3.Zero, Vector3.Up, duration: 0.5f);
        DebugHelper.DrawLine(Vector3.Zero, Vector3.Up);
        Run(0.25f);
        Assert.Single(Renderer.All);
        Run(0.5f);
        Assert.Empty(Renderer.All);
    }
}
