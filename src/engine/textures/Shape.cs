namespace Tessik.Engine;

/// <summary>
/// One stroke of a drawing: an outline, where it sits, and its paint. The origin is the drawing's middle, y is up and angles are
/// degrees anticlockwise.
/// </summary>
public sealed partial class Shape
{
    /// <summary>Width and height of a rectangle.</summary>
    public Vector2? Rect;

    /// <summary>Radius of the rectangle's corners.</summary>
    public float Round;

    /// <summary>Chamfers of the rectangle's corners, clockwise from the top left.</summary>
    public Vector4 Cut;

    /// <summary>Radius of a circle.</summary>
    public float Circle;

    /// <summary>Makes the circle a regular polygon with a corner at the top.</summary>
    public int Sides;

    /// <summary>Makes the regular polygon a star whose notches have this radius.</summary>
    public float Notch;

    /// <summary>Leaves only this part of the circle, from and to an angle: a pie slice, or an arc when stroked.</summary>
    public Vector2? Arc;

    public List<Vector2> Poly = [];

    /// <summary>Points of an open line, drawn <see cref="Stroke"/> wide.</summary>
    public List<Vector2> Line = [];

    /// <summary>Rounds off the corners of a polygon or line this many times.</summary>
    public int Smooth;

    /// <summary>A line of lettering, centred, <see cref="TextSize"/> high.</summary>
    public string Text = "";
    public float TextSize = 32;

    /// <summary>Shapes that are placed together by this one.</summary>
    public List<Shape> Shapes = [];

    /// <summary>Placed like a scene object, so that content can step and mirror it; z is ignored.</summary>
    public Vector3 At;
    public Vector3 Scale = Vector3.One;
    public float Turn;

    /// <summary>How far x leans right for each unit of y.</summary>
    public float Slant;

    public Color Fill = Color.White;

    /// <summary>
    /// Evenly spaced colours used instead of the fill, running along <see cref="Angle"/> or out from the middle.
    /// </summary>
    public List<Color> Gradient = [];
    public float Angle = -90;
    public bool Radial;

    /// <summary>Draws only the outline, this wide.</summary>
    public float Stroke;

    /// <summary>Fattens the filled shape by this much all round.</summary>
    public float Grow;
    public float Blur;

    /// <summary>Colour of a line drawn over the outline.</summary>
    public Color? Edge;
    public float EdgeWidth = 2;

    /// <summary>Colour of a blurred copy drawn underneath.</summary>
    public Color? Glow;
    public float GlowSize = 8;

    public ShapeBlend Blend;

    internal Matrix3x2 Placement =>
        Matrix3x2.CreateScale(Scale.X, Scale.Y) * new Matrix3x2(1, 0, Slant, 1, 0, 0)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn)) * Matrix3x2.CreateTranslation(At.X, At.Y);
}
