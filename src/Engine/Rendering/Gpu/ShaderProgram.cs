using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>
/// A linked pair of the shaders that are embedded from the Shaders folder. It is compiled when it is first used, so that
/// the programs of a pass are not all compiled in one frame.
/// </summary>
internal sealed class ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines = "") : IDisposable
{
    private readonly GL _gl = gl;
    private readonly Dictionary<string, int> _uniforms = [];
    private uint _program;

    public void Use() => _gl.UseProgram(Linked()._program);

    /// <summary>Compiles the program now, if it has not been.</summary>
    public ShaderProgram Linked()
    {
        if (_program == 0)
            _program = Link();
        return this;
    }

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value);

    public void Set(string name, Color value) =>
        _gl.Uniform4(Find(name), new Vector4(value.R, value.G, value.B, 1) * value.A);

    public unsafe void Set(string name, Matrix4x4 value) =>
        _gl.UniformMatrix4(Find(name), 1, transpose: false, (float*)&value);

    public void Dispose()
    {
        if (_program != 0)
            _gl.DeleteProgram(_program);
    }

    private uint Link()
    {
        var program = _gl.CreateProgram();
        var vertex = Attach(program, ShaderType.VertexShader, vertexFile, defines);
        var fragment = Attach(program, ShaderType.FragmentShader, fragmentFile, defines);
        _gl.LinkProgram(program);
        // The program keeps what was linked; the driver frees the compiled shaders only once they are detached.
        _gl.DetachShader(program, vertex);
        _gl.DetachShader(program, fragment);
        if (_gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(fragmentFile, _gl.GetProgramInfoLog(program));
        return program;
    }

    private int Find(string name)
    {
        if (!_uniforms.TryGetValue(name, out var location))
            _uniforms[name] = location = _gl.GetUniformLocation(Linked()._program, name);
        return location;
    }

    private uint Attach(uint program, ShaderType type, string file, string defines)
    {
        var shader = _gl.CreateShader(type);
        var shared = type == ShaderType.FragmentShader ? Source("shadow.glsl") : "";
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{shared}\n{Source(file)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(file, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(program, shader);
        _gl.DeleteShader(shader);
        return shader;
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static GraphicsException Rejected(string file, string log) =>
        new($"The graphics driver rejected {file}: {log.ReplaceLineEndings(" ").Trim()}");
}
