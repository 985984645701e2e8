namespace Brevant.Engine;

// Where the object is: its local transform, and the world transform that follows from it, worked out on demand.
public sealed partial class SceneObject
{
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _poseIsStale = true;
    private (Vector3 Offset, Quaternion Turn)? _drawLag;

    /// <summary>The layer has changed, or the world pose has since it was last read. Too early to read the new pose.</summary>
    internal event Action? PlacementChanged;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>Exact unless a parent is both turned and stretched unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            RefreshPose();
            return ref _matrix;
        }
    }

    /// <summary>The pose to show: for a body and whatever hangs under it, that between the last two physics steps.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            for (var body = this; body is not null; body = body.Parent)
            {
                if (body._drawLag is var (offset, turn))
                {
                    var lag = Matrix4x4.CreateFromQuaternion(turn);
                    lag.Translation = body.Position + offset - turn.Rotate(body.Position);
                    return Matrix * lag;
                }
            }
            return Matrix;
        }
    }

    /// <inheritdoc cref="DrawMatrix"/>
    public Vector3 DrawPosition => DrawMatrix.Translation;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>An object scaled to nothing has only one point, its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point)
    {
        if (!(point - Position).IsNearZero)
            Rotation = Quaternion.Looking(point - Position);
    }

    /// <summary>How far, in world space, the picture trails the true pose. Null draws the object where it is.</summary>
    internal void SetDrawLag((Vector3 Offset, Quaternion Turn)? lag) => _drawLag = lag;

    private void InvalidatePose()
    {
        if (_poseIsStale)
            return;
        _poseIsStale = true;
        PlacementChanged?.Invoke();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_poseIsStale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            local = Matrix4x4.CreateScale(LocalScale) * local;
        local.Translation = LocalPosition;
        _matrix = Parent is null ? local : local * Parent.Matrix;
        _rotation = Parent is null ? LocalRotation : Parent._rotation * LocalRotation;
        _poseIsStale = false;
    }
}
