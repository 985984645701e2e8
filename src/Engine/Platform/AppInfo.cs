namespace Brevant.Engine;

/// <param name="Installer">The store that installed the application; empty when none did.</param>
/// <param name="IsDebugBuild">True for a developer's build, which keeps its verbose logs.</param>
public sealed record AppInfo(string Identifier, string Version, string Installer, bool IsDebugBuild);
