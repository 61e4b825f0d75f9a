/*
 * Brings one asset into the running game and points a camera at it. Show chooses by kind: a screen
 * without a canvas is given one, an atlas becomes a table, and other templates are instantiated
 * through Prepare. Animate follows, and Frame comes last, once the game has run to the first
 * picture's time. The field unframed holds the added stage until Frame has fitted it, and is null
 * when the subject brought its own camera.
 */
using Tessik.Desktop;

namespace Tessik.Tools;

/// <summary>
/// Shows one template by itself. A model stands on a lit backdrop; whatever brings its own camera is left to it.
/// </summary>
internal sealed class TemplateStage
{
    private const float Border = 1.3f, EffectHalfHeight = 2.5f;

    private readonly SceneObject subject;
    private readonly float? span;
    private SceneObject? unframed;

    private TemplateStage(SceneObject subject, float? span) => (this.subject, this.span) = (subject, span);

    public static TemplateStage Show(Asset asset, float? yaw, bool live, float? span)
    {
        var subject = asset switch
        {
            Template screen when screen.Prototype.GetInChildren<Widget>() != null && screen.Prototype.Get<Canvas>() == null =>
                Widgets.AddChild(new SceneObject("UI Root").Add<Canvas>().Owner, screen),
            Atlas atlas => SpriteTable.Show(atlas),
            Template template => template.Instantiate(prepare: copy => Prepare(copy, yaw, live)),
            _ => throw new ContentException(new(asset.Name, 1), $"a {asset.GetType().Name} cannot be drawn by itself"),
        };
        var stage = new TemplateStage(subject, span);
        // Asked only after the subject exists, since the subject may have brought the camera.
        if (Camera.Main is null)
            stage.unframed = Assets.Require<Template>("Tools/ShotStage").Instantiate();
        return stage;
    }

    public void Animate(string state, string[] triggers)
    {
        foreach (var animator in subject.GetAllInChildren<Animator>())
        {
            if (state != "")
                animator.Play(state);
            foreach (var trigger in triggers)
                animator.SetTrigger(trigger);
        }
    }

    /// <summary>Fits the camera and the floor to the subject as it is first photographed; after that they hold still.</summary>
    public void Frame()
    {
        if (unframed is null || subject.GetInChildren<Widget>() is not null)
            return;
        var camera = unframed.Find("Camera")!;
        var outline = new Silhouette(Silhouette.ModelsOf(subject), Quaternion.Identity);
        // A subject without models, such as an effect, has no outline to measure, so a fixed
        // height is used.
        var half = outline.IsEmpty ? new Vector3(0, EffectHalfHeight, 0) : outline.HalfSize;
        var unit = camera.Require<Camera>().Lens.HalfExtentAt(1);
        // Whichever of width and height needs more distance decides. With half sizes 1, 2 and 0.5
        // and a lens showing 1 by 0.5 at distance 1, that is 1.3 * 4 + 0.5 = 5.7.
        var distance = span / 2 / unit.X ?? Border * Math.Max(half.X / unit.X, half.Y / unit.Y) + half.Z;
        camera.Position = outline.Centre - camera.Forward * Math.Max(distance, 1.5f + half.Z);
        // The floor lies at 0, or lower if the subject reaches below that.
        unframed.Find("Floor")!.Position = outline.Centre.WithY(Math.Min(0, outline.Centre.Y - half.Y));
        unframed = null;
    }

    private static void Prepare(SceneObject copy, float? yaw, bool live)
    {
        // Without a given yaw, only an animated template that has no turn of its own is made to
        // face right.
        if (yaw is not null || copy.LocalRotation == Quaternion.Identity && copy.GetInChildren<Animator>() is not null)
            copy.Euler = new Vector3(0, yaw ?? 90, 0);
        if (live)
            return;
        // Holds the subject still for its picture: bodies no longer move by physics, and
        // components from outside the engine's assembly are switched off. Animators keep running
        // but fire no events.
        foreach (var component in copy.Descendants().Append(copy).SelectMany(part => part.Components))
        {
            if (component is Body body)
                body.IsKinematic = true;
            else if (component is Animator animator)
                animator.FiresEvents = false;
            else if (component.GetType().Assembly != typeof(Component).Assembly)
                component.Enabled = false;
        }
    }
}
