/*
 * Flattens a canvas's object tree into a list of layers, each with the pose, clip and opacity that
 * its ancestors give it. UiSystem draws the list forwards and searches it backwards for a touch,
 * so what is drawn last is touched first. Of walks the tree through Visit, then empties the queue
 * of floating subtrees that the walk put aside.
 */
using System.Runtime.InteropServices;

namespace Brevant.Engine;

/// <summary>A canvas's running elements from the bottom to the top: the one order for both drawing and touching.</summary>
internal sealed class UiStack
{
    private readonly List<Layer> _layers = [];
    private readonly Queue<(SceneObject Object, Matrix4x4 Pose, float Opacity)> _floating = [];

    /// <summary>The result is good until the next call.</summary>
    public ReadOnlySpan<Layer> Of(UiCanvas canvas, in Matrix4x4 pose)
    {
        _layers.Clear();
        Visit(canvas.Object, pose, null, 1);
        // A floating subtree met during this loop joins the end of the queue, and so lies over the
        // one that holds it.
        while (_floating.TryDequeue(out var floating))
            Visit(floating.Object, floating.Pose, null, floating.Opacity);
        return CollectionsMarshal.AsSpan(_layers);
    }

    private static Matrix4x4 LocalPose(SceneObject target)
    {
        var pose = Matrix4x4.CreateScale(target.LocalScale);
        if (!target.LocalRotation.IsIdentity)
            pose *= Matrix4x4.CreateFromQuaternion(target.LocalRotation);
        pose.Translation = target.LocalPosition;
        return pose;
    }

    private void Visit(SceneObject target, in Matrix4x4 pose, Rect? clip, float opacity)
    {
        var rect = target.Find<UiRect>();
        opacity *= rect?.Opacity ?? 1;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is UiElement { IsRunning: true } element)
                _layers.Add(new(element, pose, clip, opacity));
        }
        // Narrowed only after the object's own elements are added, so a rectangle clips what lies
        // below it but not itself.
        if (rect is { ClipsChildren: true })
            clip = clip?.Overlap(rect.Area.Transformed(pose)) ?? rect.Area.Transformed(pose);
        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (!child.IsLive || child.Find<UiCanvas>() is not null)
                continue;
            if (child.Find<UiRect>() is { Floats: true })
                _floating.Enqueue((child, LocalPose(child) * pose, opacity));
            else
                Visit(child, LocalPose(child) * pose, clip, opacity);
        }
    }

    public readonly record struct Layer(UiElement Element, Matrix4x4 Pose, Rect? Clip, float Opacity)
    {
        /// <summary>
        /// No clip lets every point through, while a pose that cannot be inverted, such as one
        /// scaled to zero, covers nothing.
        /// </summary>
        public bool Covers(Vector2 point) =>
            Clip?.Contains(point) != false
            && Matrix4x4.Invert(Pose, out var inverse)
            && Element.Rect.Area.Contains(Vector2.Transform(point, inverse));
    }
}
