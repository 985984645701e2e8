using System.Globalization;

namespace Brevant.Engine;

public sealed record DeviceInfo
{
    /// <summary>A random id, made once per install.</summary>
    public required string Key { get; init; }

    public required string Model { get; init; }
    public required string OperatingSystem { get; init; }
    public required string ProcessorType { get; init; }
    public required int ProcessorCount { get; init; }
    public required int ProcessorMegahertz { get; init; }
    public required int MemoryMegabytes { get; init; }
    public required int GraphicsMemoryMegabytes { get; init; }

    /// <summary>The shading language's version times ten: 33 for 3.3.</summary>
    public required int ShaderLevel { get; init; }

    /// <summary>The user's preferred language and region.</summary>
    public required CultureInfo Locale { get; init; }
}
