/*
 * Gathers the machine's description from the runtime, SDL, OpenGL and Linux's system files. Those
 * files are missing on other systems, where the model, processor name and clock speed take their
 * fallbacks.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;

namespace Brevant.Desktop;

/// <summary>Finds out what machine this is. A figure that the system does not give is 0.</summary>
internal static class DeviceSurvey
{
    /// <summary>
    /// Needs the window's OpenGL context to be current. ShaderLevel packs the context's version
    /// into one number, so 4.6 becomes 46. The clock speed is parsed with a decimal point whatever
    /// the player's locale, and loses its fraction.
    /// </summary>
    public static DeviceInfo Take(GL gl, string deviceKey, CultureInfo locale) => new()
    {
        Key = deviceKey,
        Model = Lines("/sys/devices/virtual/dmi/id/product_name").FirstOrDefault() ?? "Desktop",
        OperatingSystem = RuntimeInformation.OSDescription,
        ProcessorType = ProcessorFact("model name") ?? RuntimeInformation.ProcessArchitecture.ToString(),
        ProcessorCount = Environment.ProcessorCount,
        ProcessorMegahertz = float.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out var mhz) ? (int)mhz : 0,
        MemoryMegabytes = SDL3.SDL_GetSystemRAM(),
        GraphicsMemoryMegabytes = GraphicsMemory(gl),
        ShaderLevel = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion),
        Locale = locale,
    };

    private static int GraphicsMemory(GL gl)
    {
        const GLEnum DedicatedKilobytes = (GLEnum)0x9047;
        // Asked only where the driver has the extension, as others would answer with an OpenGL
        // error. 8388608 kilobytes become 8192 megabytes.
        return SDL3.SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info") ? gl.GetInteger(DedicatedKilobytes) / 1024 : 0;
    }

    /// <summary>
    /// Takes the first matching line, thus the first processor listed, and keeps what follows its
    /// first colon; later colons stay in the value. Null if no line matches.
    /// </summary>
    private static string? ProcessorFact(string name) =>
        Lines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal))?.Split(':', 2)[^1].Trim();

    private static string[] Lines(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file may exist and still be unreadable, which counts as absent, so that the survey
            // never stops the start.
            return [];
        }
    }
}
