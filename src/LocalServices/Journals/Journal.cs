namespace Brevant.LocalServices;

/// <summary>Notes what would have gone to an outside service, one JSON object a line.</summary>
public sealed class Journal(IPlatform platform, Action<string> writeLine)
{
    public void Write(string service, string call, params ReadOnlySpan<(string Name, object? Value)> details)
    {
        OrderedDictionary<string, object?> line = new() { ["time"] = platform.UtcNow, ["service"] = service, ["call"] = call };
        foreach (var (name, value) in details)
            line.Add(name, value);
        writeLine(Json.Write(line));
    }
}
