namespace Tessik.Desktop;

/// <summary>Takes the pictures that <see cref="Snapshot"/> textures stand for, with four samples a pixel.</summary>
internal sealed class SnapshotStudio(GpuTextures textures)
{
    private const float Border = 1.06f;

    // A renderer of its own, since a snapshot may be wanted while the scene's is at work.
    private readonly SceneRenderer renderer = new(textures);

    public void Take(Snapshot snapshot, RenderTarget target)
    {
        var root = snapshot.Template.Prototype;
        var models = Silhouette.ModelsOf(root).ToList();

        // Going round the model the other way shows it turned.
        var turn = Quaternion.Euler(snapshot.Pitch, -snapshot.Yaw, -snapshot.Roll);
        var outline = new Silhouette(models, turn);
        var aspect = (float)target.Width / target.Height;
        var centre = snapshot.Focus is { } focus ? root.ToWorld(focus) : outline.Centre;
        var reach = 2 * outline.HalfSize.Length() + 1;
        var lens =
            new Lens(centre - turn * Vector3.Forward * reach, turn * Vector3.Forward, turn * Vector3.Up, aspect, 0, 2 * reach)
            {
                Size = Math.Max(outline.HalfSize.Y, outline.HalfSize.X / aspect) * Border / snapshot.Zoom,
            };

        using var samples = new RenderTarget(target.Width, target.Height, FrameRenderer.SamplesPerPixel);
        renderer.Draw(models, lens, samples);
        samples.CopyTo(target);
    }

    public void EndFrame() => renderer.EndFrame();
}
