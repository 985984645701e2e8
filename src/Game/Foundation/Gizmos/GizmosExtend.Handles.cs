namespace Brevant;

// Labels and filled arcs take an editor's on-screen handles. The game ships without any, so these are safe to call and inert.
public static partial class GizmosExtend
{
    public const bool IsHandleHackAvailable = false;

    public static float GetHandleSize(Vector3 center) => 1;

    public static void DrawLabel(Vector3 position, string text, Color color = default) { }

    public static void DrawArc(Vector3 center, Vector3 normal, Vector3 from, float angle, float radius, Color color = default) { }

    public static void DrawAngleBetween(
        Vector3 center, Vector3 from, Vector3 to, Vector3 axis, float radius, Color color = default)
    {
    }

    public readonly struct HandleColorScope : IDisposable
    {
        public readonly Color oldColor;

        public HandleColorScope(Color color) => oldColor = Color.White;

        public void Dispose() { }
    }
}
