/*
 * Builds a shader program from embedded text and sets its uniforms by name. The constructor joins
 * the switches, the shared "light" source and the named file, and compiles that text once per
 * stage. Call Use before any setter, because OpenGL writes uniforms to the program in use.
 */
using Raylib_cs;

namespace Quorvane.Vellomar.Desktop.Rendering;

/// <summary>One variant of an embedded shader file, which holds both stages.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public GpuProgram(string file, string defines)
    {
        // "A B" becomes two lines, "#define A" and "#define B".
        var switches = defines.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => $"#define {name}\n");
        var body = string.Concat(switches) + Read("light") + Read(file);
        // Only the first text defines VERTEX, and VARYING turns one shared declaration into an
        // output there and an input in the second.
        _shader = Raylib.LoadShaderFromMemory(
            "#version 330\n#define VERTEX\n#define VARYING out\n" + body,
            "#version 330\n#define VARYING in\n" + body);
        // Raylib can fall back to its default shader when compiling fails, so a nonzero id alone
        // proves nothing.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new StartupException($"the graphics driver rejected the \"{file}\" shader.");
        }
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, Vector4 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>
    /// System.Numerics keeps translation in the last row, while Raylib expects it in the last
    /// column.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);
        // A texture binds to whichever slot is active. Slot 0 is restored because other drawing
        // code binds there without choosing.
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        }

        return location;
    }
}
