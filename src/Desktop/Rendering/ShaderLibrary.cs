using Silk.NET.OpenGL;

namespace Brevant.Desktop;

/// <summary>Each is a macro in the shaders, by its name in capitals, so that a surface pays only for what it uses.</summary>
[Flags]
internal enum ShaderFeatures { None = 0, Shadows = 1, SoftShadows = 2, Textured = 4, Blended = 8, OnScreen = 16, PixelTone = 32 }

/// <summary>Compiles each variant of a shader when it is first used. One file holds both stages of a shader.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    public const int BaseMapUnit = 0;
    public const int ShadowMapUnit = 1;

    private readonly Dictionary<(string, ShaderFeatures), uint> _programs = [];

    public void Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((name, features), out var program))
            _programs[(name, features)] = program = Link(name, features);
        gl.UseProgram(program);
    }

    private uint Link(string name, ShaderFeatures features)
    {
        var macros = features.ToString().Split(", ").Select(static feature => $"#define {feature.ToUpperInvariant()}\n");
        var source = $"{string.Concat(macros)}{Read("Frame")}\n#line 1\n{Read(name)}";
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, $"#define VERTEX\n#define VARYING out\n{source}");
        Attach(program, ShaderType.FragmentShader, $"#define VARYING in\n{source}");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader ({features}) does not link: {gl.GetProgramInfoLog(program)}");

        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "_BaseMap"), BaseMapUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "_ShadowMap"), ShadowMapUnit);
        return program;
    }

    private void Attach(uint program, ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
