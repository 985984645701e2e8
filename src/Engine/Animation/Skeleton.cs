namespace Brevant.Engine;

/// <summary>The objects that a graph's channels move, with the poses in which they were found.</summary>
internal sealed class Skeleton
{
    private readonly record struct Joint(SceneObject Bone, ChannelKind Kind, int Slot, Vector3 Rest, Quaternion RestRotation);

    private readonly List<Joint> _joints = [];

    public Skeleton(SceneObject root, AnimationGraph graph)
    {
        var bones = BonesUnder(root);
        foreach (var ((name, kind), slot) in graph.Channels)
        {
            if (kind == ChannelKind.Float || !bones.TryGetValue(name, out var bone))
                continue;
            var rest = kind == ChannelKind.Move ? bone.LocalPosition : bone.LocalScale;
            _joints.Add(new(bone, kind, slot, rest, bone.LocalRotation));
        }
    }

    public void Strike(ReadOnlySpan<Vector3> pose)
    {
        foreach (var (bone, kind, slot, rest, restRotation) in _joints)
        {
            if (kind == ChannelKind.Turn)
                bone.LocalRotation = pose[slot] == Vector3.Zero ? restRotation : restRotation * Quaternion.Euler(pose[slot]);
            else if (kind == ChannelKind.Move)
                bone.LocalPosition = rest + pose[slot];
            else
                bone.LocalScale = rest + pose[slot];
        }
    }

    /// <summary>Nearest the root first, so that a part of something held in a hand never passes for a bone.</summary>
    private static Dictionary<string, SceneObject> BonesUnder(SceneObject root)
    {
        Dictionary<string, SceneObject> bones = [];
        var waiting = new Queue<SceneObject>(root.Children);
        while (waiting.TryDequeue(out var bone))
        {
            bones.TryAdd(bone.Name, bone);
            foreach (var child in bone.Children)
                waiting.Enqueue(child);
        }
        return bones;
    }
}
