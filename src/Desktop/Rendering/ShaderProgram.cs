/*
 * Builds one OpenGL program from embedded GLSL text and sets its uniforms by name. The constructor
 * compiles the same source once per stage, links the two, then makes the program current and gives
 * each sampler uniform its texture unit. Set writes to whichever program is current, so Use has to
 * come before it.
 */
using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>
/// One variant of a shader in Shaders/. A file holds both stages, told apart by VERTEX and FRAGMENT, and sees common.glsl.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        // The defines go ahead of both files so that either can test them: "SHADOWS" becomes the
        // line #define SHADOWS.
        var source = string.Concat(defines.Select(static define => $"#define {define}\n")) + Read("common") + Read(name);
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n#define VARYING out\n{source}", name);
        Attach(ShaderType.FragmentShader, $"#version 330 core\n#define FRAGMENT\n#define VARYING in\n{source}", name);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(program)}");

        // Uniform1 writes to the current program, hence Use first. A sampler named ShadowMap is
        // set through uShadowMap, to its enum value.
        Use();
        foreach (var unit in Enum.GetValues<Sampler>())
            gl.Uniform1(Locate($"u{unit}"), (int)unit);
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(program);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A name the linked program lacks gives -1, which is kept too, and OpenGL ignores writes to
    /// it.
    /// </summary>
    private int Locate(string name) => locations.TryGetValue(name, out var at) ? at : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType stage, string source, string name)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // While attached, the shader is only marked for deletion, and goes with the program.
        gl.DeleteShader(shader);
    }
}
