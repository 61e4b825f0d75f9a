/*
 * Compiles one vertex and fragment pair and feeds it uniform values. The constructor joins
 * switches, shared source and the named file into both shaders. Callers then call Use before any
 * Set, because uniforms go to the program in use. Each Set finds its uniform through Location,
 * which remembers the answers.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Tessik.Desktop;

/// <summary>A vertex and a fragment shader, both cut from one file of rendering/shaders.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public GpuProgram(string file, params IEnumerable<string> switches)
    {
        FirstUse.Note($"program {file} {string.Join(' ', switches)}");
        var body = string.Concat(switches.Select(name => $"#define {name}\n")) + Source("common") + Source(file);
        // GLSL wants the version line first, so it is put ahead of the switches. Both shaders get
        // the same body; only the vertex one defines VERTEX.
        id = Raylib_cs.Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{body}", $"#version 330\n{body}").Id;
        // Raylib falls back to its default shader when compiling fails, so that id counts as
        // failure too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver did not accept the shader '{file}'.");
    }

    /// <summary>Which view's values the program holds.</summary>
    public int ViewNumber { get; set; }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, Vector4 value) => Set(name, new ReadOnlySpan<Vector4>(in value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Rlgl.SetUniform(Location(name), data, (int)Raylib_cs.ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Location(name), 1, 0, &value);

    /// <summary>
    /// The sampler uniform holds the unit's number, not the texture's id. That unit stays active
    /// afterwards.
    /// </summary>
    public void Set(string name, uint unit, GpuTexture texture)
    {
        Gpu.BindTexture(unit, texture.Id);
        Rlgl.SetUniform(Location(name), &unit, (int)Raylib_cs.ShaderUniformDataType.Int, 1);
    }

    /// <summary>
    /// A name the program lacks is remembered as -1, which OpenGL ignores when set.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] =
            Raylib_cs.Raylib.GetShaderLocation(new() { Id = id }, name);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }
}
