namespace Brevant.Desktop;

/// <summary>What a camera sees in one frame. Here the game's left-handed space becomes OpenGL's clip space.</summary>
internal readonly struct View
{
    private readonly Matrix4x4 _pose;
    private readonly Matrix4x4 _worldToEye;
    private readonly Vector2 _spread;
    private readonly float _far;

    public View(Camera camera)
    {
        _pose = Matrix4x4.CreateFromQuaternion(camera.Object.Rotation) with { Translation = camera.Object.DrawPosition };
        Matrix4x4.Invert(_pose, out _worldToEye);
        _spread = new Vector2(camera.Aspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        _far = camera.FarPlane;
        var near = camera.NearPlane;
        WorldToClip = _worldToEye * new Matrix4x4(
            1 / _spread.X, 0, 0, 0,
            0, 1 / _spread.Y, 0, 0,
            0, 0, (_far + near) / (_far - near), 1,
            0, 0, -2 * _far * near / (_far - near), 0);
    }

    public Matrix4x4 WorldToClip { get; }
    public Vector3 Eye => _pose.Translation;

    /// <summary>The box round a mesh in the camera's own space, where Z is the depth.</summary>
    public Bounds Measure(Bounds local, in Matrix4x4 toWorld) => local.Transformed(toWorld * _worldToEye);

    /// <param name="box">From <see cref="Measure"/>.</param>
    public bool Sees(Bounds box)
    {
        var offAxis = Vector3.Abs(box.Center) - box.Extents;
        var deepest = box.Max.Z;
        return deepest > 0 && box.Min.Z < _far && offAxis.X < deepest * _spread.X && offAxis.Y < deepest * _spread.Y;
    }

    /// <summary>The box, in another space, round all that is seen up to a depth.</summary>
    public Bounds Volume(float depth, in Matrix4x4 worldToOther)
    {
        var toOther = _pose * worldToOther;
        var farEnd = new Bounds(new(0, 0, depth), new(_spread * depth, 0));
        return farEnd.Transformed(toOther).Including(new(toOther.Translation, Vector3.Zero));
    }
}
