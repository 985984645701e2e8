using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Silk.NET.OpenGL;

namespace Brevant.Desktop;

/// <summary>Each is a macro in the shaders, by its name in capitals, so that a surface pays only for what it uses.</summary>
[Flags]
internal enum ShaderFeatures { None = 0, Shadows = 1, SoftShadows = 2, Textured = 4, Blended = 8, OnScreen = 16, PixelTone = 32 }

/// <summary>
/// Compiles each variant of a shader when it is first used. One file holds both stages of a shader. A variant can be first
/// needed in the middle of a fight, when the detail drops, so its source is handed to the driver in pieces that are made
/// once, and compiling it leaves no garbage.
/// </summary>
internal sealed unsafe class ShaderLibrary(GL gl)
{
    public const int BaseMapUnit = 0;
    public const int ShadowMapUnit = 1;

    private static readonly Utf8Text Version = new("#version 330 core\n");
    private static readonly Utf8Text VertexStage = new("#define VERTEX\n#define VARYING out\n");
    private static readonly Utf8Text FragmentStage = new("#define VARYING in\n");
    private static readonly Utf8Text FirstLine = new("\n#line 1\n");
    private static readonly Utf8Text Frame = Read("Frame");

    /// <summary>For each feature, by its bit; a shader with none has NONE defined.</summary>
    /// <summary>Each feature beside its macro, so that no order of the features is assumed.</summary>
    private static readonly (ShaderFeatures Feature, Utf8Text Macro)[] Macros =
        [.. Enum.GetValues<ShaderFeatures>().Select(static feature => (feature, MacroOf(feature)))];

    /// <summary>Room for every variant that a run meets, so that adding one never grows it.</summary>
    private readonly Dictionary<(string, ShaderFeatures), uint> _programs = new(capacity: 64);

    private readonly Dictionary<string, Utf8Text> _bodies = [];
    private readonly List<Utf8Text> _pieces = [];

    public void Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((name, features), out var program))
            _programs[(name, features)] = program = Link(name, features);
        gl.UseProgram(program);
    }

    private uint Link(string name, ShaderFeatures features)
    {
        if (!_bodies.TryGetValue(name, out var body))
            _bodies[name] = body = Read(name);
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, VertexStage, features, body);
        Attach(program, ShaderType.FragmentShader, FragmentStage, features, body);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader ({features}) does not link: {gl.GetProgramInfoLog(program)}");

        gl.UseProgram(program);
        fixed (byte* baseMap = "_BaseMap\0"u8, shadowMap = "_ShadowMap\0"u8)
        {
            gl.Uniform1(gl.GetUniformLocation(program, baseMap), BaseMapUnit);
            gl.Uniform1(gl.GetUniformLocation(program, shadowMap), ShadowMapUnit);
        }
        return program;
    }

    /// <summary>The version, the stage's macros, the features' macros, the shared frame, and the shader itself.</summary>
    private void Attach(uint program, ShaderType shaderType, Utf8Text stage, ShaderFeatures features, Utf8Text body)
    {
        _pieces.Clear();
        _pieces.Add(Version);
        _pieces.Add(stage);
        foreach (var (feature, macro) in Macros)
        {
            if (feature == ShaderFeatures.None ? features == ShaderFeatures.None : (features & feature) == feature)
                _pieces.Add(macro);
        }
        _pieces.Add(Frame);
        _pieces.Add(FirstLine);
        _pieces.Add(body);

        var pieces = CollectionsMarshal.AsSpan(_pieces);
        var starts = stackalloc byte*[pieces.Length];
        var lengths = stackalloc int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            starts[i] = pieces[i].Start;
            lengths[i] = pieces[i].Length;
        }
        var shader = gl.CreateShader(shaderType);
        gl.ShaderSource(shader, (uint)pieces.Length, starts, lengths);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {shaderType} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }

    /// <summary>A feature that stood for several would define a macro of its own, which no shader tests for.</summary>
    private static Utf8Text MacroOf(ShaderFeatures feature) =>
        feature == ShaderFeatures.None || BitOperations.IsPow2((int)feature)
            ? new($"#define {feature.ToString().ToUpperInvariant()}\n")
            : throw new InvalidOperationException($"The shader feature {feature} is not one alone.");

    private static Utf8Text Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return new(reader.ReadToEnd());
    }

    /// <summary>Text in UTF-8 that never moves, so that the driver can be given its address.</summary>
    private sealed class Utf8Text
    {
        private readonly byte[] _bytes;

        public Utf8Text(string text)
        {
            _bytes = GC.AllocateUninitializedArray<byte>(Encoding.UTF8.GetByteCount(text), pinned: true);
            Encoding.UTF8.GetBytes(text, _bytes);
        }

        public byte* Start => (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(_bytes));
        public int Length => _bytes.Length;
    }
}
