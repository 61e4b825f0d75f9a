namespace Tessik.Desktop;

/// <summary>Takes the pictures that <see cref="Snapshot"/> textures stand for, with four samples a pixel.</summary>
internal sealed class SnapshotStudio(GpuTextures textures)
{
    private const float Border = 1.06f;
    private const int RehearsalSize = 16;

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

    /// <summary>Draws the models small, with one sample a pixel and with several, as pictures of the world are drawn.</summary>
    public void Rehearse(IReadOnlyList<Model> models)
    {
        var lens = new Lens(new Vector3(0, 0, -10), Vector3.Forward, Vector3.Up, 1, 0, 20) { Size = 2 };
        foreach (var samples in (int[])[0, FrameRenderer.SamplesPerPixel])
        {
            using var target = new RenderTarget(RehearsalSize, RehearsalSize, samples);
            renderer.Draw(models, lens, target);
        }
    }

    public void EndFrame() => renderer.EndFrame();
}
