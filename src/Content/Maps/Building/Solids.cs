namespace Brevant.Content;

/// <summary>The plain boxes that stand in for a map's art when things collide.</summary>
internal static class Solids
{
    /// <summary>Higher than a double jump from the top of a door or a pylon.</summary>
    public const float FenceHeight = 10;

    /// <summary>How far in from a deck's side the unseen wall over its rail begins.</summary>
    public const float FenceInset = RailSetBack + FenceThickness / 2;

    /// <summary>How far in from a deck's side the middle of the wall over its rail stands.</summary>
    public const float RailSetBack = 0.15f;

    private const float FloorThickness = 1;

    private const float FenceThickness = 0.6f;

    public static SceneObject AddBox(
        this SceneObject parent, string name, Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var box = parent.AddChild(name, center, rotation);
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    public static SceneObject AddZone(this SceneObject parent, string name, Vector3 center, Vector3 size)
    {
        var zone = parent.AddChild(name, center);
        zone.Layer = Layers.Zone;
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        return zone;
    }

    public static void AddFloor(this SceneObject parent, Deck deck, Vector3 center)
    {
        if (deck.Kind == DeckKind.Arena)
        {
            // An octagon is four planks laid across each other.
            var plank = new Vector3(deck.Size.X * (1 - 2 * Deck.OctagonCut), FloorThickness, deck.Size.X);
            for (var yaw = 0; yaw < 180; yaw += 45)
                parent.AddBox("Floor", center + Vector3.Down * (FloorThickness / 2), plank, Quaternion.Euler(0, yaw, 0));
            return;
        }
        var tilt = Quaternion.Between(Vector3.Up, Vector3.Up - deck.Slope);
        var size = new Vector3(
            deck.Size.X * float.Hypot(1, deck.Slope.X), FloorThickness, deck.Size.Y * float.Hypot(1, deck.Slope.Z));
        parent.AddBox("Floor", center + tilt.Rotate(Vector3.Down * (FloorThickness / 2)), size, tilt);
    }

    public static SceneObject AddFence(this SceneObject parent, Vector3 foot, float length, float height, Quaternion rotation)
    {
        var fence = parent.AddBox("Fence", foot + Vector3.Up * (height / 2), new(length, height, FenceThickness), rotation);
        fence.Layer = Layers.Fence;
        return fence;
    }

    /// <summary>The unseen wall over a rail.</summary>
    public static void AddFence(this SceneObject parent, Deck deck, Stretch stretch, Vector3 center)
    {
        var middle = Vector3.TransformNormal(stretch.Middle.Point - stretch.Middle.Outward * RailSetBack, deck.Frame) + center;
        var rise = MathF.Abs(Vector3.Dot(stretch.To - stretch.From, deck.Slope));
        var foot = middle + Vector3.Down * (rise / 2 + 0.2f);
        parent.AddFence(foot, stretch.Length, FenceHeight + rise, Quaternion.Euler(stretch.Middle.Facing));
    }
}
