using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>A linked pair of the shaders that are embedded from the Shaders folder.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines = "")
    {
        _gl = gl;
        _program = gl.CreateProgram();
        var vertex = Attach(ShaderType.VertexShader, vertexFile, defines);
        var fragment = Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(_program);
        // The program keeps what was linked; the driver frees the compiled shaders only once they are detached.
        gl.DetachShader(_program, vertex);
        gl.DetachShader(_program, fragment);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(fragmentFile, gl.GetProgramInfoLog(_program));
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value);

    public void Set(string name, Color value) =>
        _gl.Uniform4(Find(name), new Vector4(value.R, value.G, value.B, 1) * value.A);

    public unsafe void Set(string name, Matrix4x4 value) =>
        _gl.UniformMatrix4(Find(name), 1, transpose: false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_program);

    private int Find(string name)
    {
        if (!_uniforms.TryGetValue(name, out var location))
            _uniforms[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }

    private uint Attach(ShaderType type, string file, string defines)
    {
        var shader = _gl.CreateShader(type);
        var shared = type == ShaderType.FragmentShader ? Source("shadow.glsl") : "";
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{shared}\n{Source(file)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(file, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_program, shader);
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
