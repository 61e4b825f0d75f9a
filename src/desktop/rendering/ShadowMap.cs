namespace Tessik.Desktop;

/// <summary>
/// How far the sun reaches round the plane of play. Scenery is drawn into a copy that is kept until the view has moved on
/// or the scenery changes; each picture adds only what moves. Where the scenery rides along, the map rides with it.
/// </summary>
internal sealed class ShadowMap
{
    private const int Width = 1536, Height = 1024;

    // In widths of the view: how far the map reaches past it, before and behind z = 0, and the steps in which it follows.
    private const float Margin = 0.24f, Before = 0.2f, Behind = 0.55f, Stride = 0.22f;
    private const float SunDistance = 40;
    private const float SceneryWidth = 12, LeastSceneryArea = 0.016f;
    private const float PlacesPerUnit = 256;

    private readonly RenderTarget all, scenery;
    private readonly GpuProgram program = new("shadow");
    private readonly GpuCache<MeshData, SectionedMesh> meshes = new(ShadowCopy);
    private View aimedFor = null!;
    private Matrix4x4 onRide;
    private Vector3 anchor, drift;
    private int sceneryKey;
    private bool sceneryIsBare;

    public ShadowMap()
    {
        all = new RenderTarget(Texture);
        scenery = new RenderTarget(new GpuTexture(Width, Height, Gl.Depth16));
    }

    public GpuTexture Texture { get; } = new(Width, Height, Gl.Depth16);
    public Matrix4x4 ToClip { get; private set; }

    /// <summary>The width of one of the map's pixels in the world.</summary>
    public float Grain { get; private set; }

    /// <summary>Aims at what the view sees, as it will be once this picture's drift is known.</summary>
    public void Aim(View view)
    {
        aimedFor = view;
        Aim(anchor + drift);
    }

    private void Aim(Vector3 origin)
    {
        var lens = aimedFor.Lens;
        var distance = Math.Clamp(-lens.Position.Z / Math.Max(lens.Forward.Z, 0.2f), 3, 60);

        // Sizes and places come in steps, so that the map holds still while the camera drifts. On a ride they are
        // measured on the ride, where the scenery holds still.
        var span = MathF.Pow(1.2f, MathF.Ceiling(MathF.Log(2 * lens.HalfExtentAt(distance).X, 1.2f)));
        var centre = Vector3.Round((lens.Position - origin + lens.Forward * distance) / (span * Stride)) * (span * Stride);
        centre.Z += span * (Behind - Before) / 2;
        var half = span * new Vector3(0.5f + Margin, 0.5f / lens.Aspect + Stride / 2, (Before + Behind) / 2);

        var sun = aimedFor.SunDirection;
        var right = (Vector3.UnitX - sun * sun.X + Vector3.UnitZ * 1e-4f).Normalized();
        var up = Vector3.Cross(sun, right);
        var size = 2 * new Vector2(Vector3.Dot(Vector3.Abs(right), half), Vector3.Dot(Vector3.Abs(up), half));
        var grain = size / new Vector2(Width, Height);
        var look = Matrix4x4.CreateLookToLeftHanded(centre - sun * SunDistance, sun, up);
        look.M41 = MathF.Round(look.M41 / grain.X) * grain.X;
        look.M42 = MathF.Round(look.M42 / grain.Y) * grain.Y;
        onRide = look * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 0, 2 * SunDistance);
        ToClip = Matrix4x4.CreateTranslation(-origin) * onRide;
        Grain = Math.Max(grain.X, grain.Y);
    }

    // Backs cast the shadows, so that no lit face can shade itself.
    public void Draw(DrawList list, SolidBatch small)
    {
        anchor += list.Drift;
        if (list.Drift != drift)
        {
            drift = list.Drift;
            Aim(anchor);
        }

        Gpu.SetSolid();
        program.Use();
        if (KeyOf(list.StillCasters) is var key && key != sceneryKey)
        {
            sceneryKey = key;
            scenery.Bind();
            Gpu.Clear(Gl.DepthBit);
            sceneryIsBare = Draw(list.StillCasters) == 0;
        }

        // Where all the scenery moves, each its own way, the copy would only clear the map: a whole pass over it for nothing.
        if (sceneryIsBare)
        {
            all.Bind();
            Gpu.Clear(Gl.DepthBit);
        }
        else
        {
            scenery.CopyTo(all, Gl.DepthBit);
            all.Bind();
        }

        // A software driver copies the scenery, then draws what moves, while the rest is laid out.
        Gpu.Flush();
        Draw(list.MovingCasters);
        Gpu.Flush();
        Gpu.ShowSide(back: true);
        program.Set("toClip", View.ForGl(ToClip));
        small.DrawAll();
    }

    public void EndFrame() => meshes.EndFrame();

    /// <summary>Makes the shadow's copy of the mesh now, and keeps it until the meshes are freed.</summary>
    public void Pin(MeshData mesh) => meshes.Pin(mesh);

    public void FreeMeshes()
    {
        meshes.Clear();
        (anchor, drift) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>
    /// A shadow needs no colours, so faces can share their corners; scenery also loses its blades and pebbles. A map's
    /// scenery is hundreds of thousands of corners, made in the scene's first picture, so this works outside the managed
    /// heap, where it gives its megabytes back as soon as the copy is on the card.
    /// </summary>
    private static SectionedMesh ShadowCopy(MeshData mesh)
    {
        var leastArea = mesh.Max.X - mesh.Min.X > SceneryWidth ? LeastSceneryArea : 0;
        var (vertices, triangles) = (mesh.Vertices, mesh.Indices);
        var kept = 0;
        for (var i = 0; i < triangles.Length; i += 3)
            kept += IsKept(i) ? 3 : 0;

        using var shared = new SharedCorners(Math.Min(mesh.VertexCount, kept));
        using var indices = new NativeBuffer<int>(kept);
        var next = 0;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            if (!IsKept(i))
                continue;
            for (var corner = i; corner < i + 3; corner++)
                indices.Span[next++] = shared.NumberOf(Corner(corner));
        }

        return new SectionedMesh(shared.Positions, indices.Span);

        Vector3 Corner(int index) => vertices[triangles[index]].Position;

        bool IsKept(int first)
        {
            Vector3 a = Corner(first), b = Corner(first + 1), c = Corner(first + 2);
            return Vector3.Cross(b - a, c - a).Length() / 2 >= leastArea;
        }
    }

    /// <summary>Returns the number of triangles drawn.</summary>
    private int Draw(List<DrawItem> casters)
    {
        var triangles = 0;
        foreach (var item in casters)
        {
            var toClip = item.World * ToClip;
            Gpu.ShowSide(back: item.World.GetDeterminant() > 0);
            program.Set("toClip", View.ForGl(toClip));
            triangles += meshes[item.Mesh!].Draw(new Frustum(toClip), skipAwayFacing: false);
        }

        return triangles;
    }

    /// <summary>Places are taken on the ride and to a fraction of a pixel, since adding up its steps leaves crumbs.</summary>
    private int KeyOf(List<DrawItem> casters)
    {
        var key = onRide.GetHashCode();
        foreach (var item in casters)
        {
            var place = Vector3.Round((item.World.Translation - anchor) * PlacesPerUnit);
            key += HashCode.Combine(item.Mesh, item.World with { M41 = place.X, M42 = place.Y, M43 = place.Z });
        }

        return key;
    }

    /// <summary>Numbers positions in the order they are first met, giving equal ones the same number.</summary>
    private sealed class SharedCorners : IDisposable
    {
        private const int Empty = -1;

        private readonly NativeBuffer<Vector3> positions;
        private readonly NativeBuffer<int> slots;
        private readonly int mask;

        /// <param name="most">The most positions that will be met.</param>
        public SharedCorners(int most)
        {
            positions = new NativeBuffer<Vector3>(most);
            // At most half full, so that a search seldom looks far.
            slots = new NativeBuffer<int>((int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(2 * most, 2)));
            slots.Span.Fill(Empty);
            mask = slots.Length - 1;
        }

        public int Count { get; private set; }
        public ReadOnlySpan<Vector3> Positions => positions.Span[..Count];

        public int NumberOf(Vector3 position)
        {
            Span<int> table = slots.Span;
            Span<Vector3> known = positions.Span;
            for (var slot = position.GetHashCode() & mask; ; slot = (slot + 1) & mask)
            {
                if (table[slot] == Empty)
                {
                    known[Count] = position;
                    return table[slot] = Count++;
                }
                if (known[table[slot]].Equals(position))
                    return table[slot];
            }
        }

        public void Dispose()
        {
            positions.Dispose();
            slots.Dispose();
        }
    }
}
