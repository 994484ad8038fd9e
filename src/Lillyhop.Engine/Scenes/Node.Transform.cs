namespace Lillyhop.Engine.Scenes;

// Below a canvas, "world" means the screen: (0, 0) at the bottom left, (1080, 1920) at the top right.
public partial class Node
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEulerAngles;
    private Quaternion _localRotation = Quaternion.Identity;
    private Matrix4x4 _worldMatrix;
    private bool _hasMoved = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The local scale as one number for all three axes.</summary>
    public float Scale
    {
        get => _localScale.X;
        set => LocalScale = new Vector3(value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localEulerAngles = Geometry.EulerAnglesOf(value);
            MarkMoved();
        }
    }

    /// <summary>The local rotation in degrees; each angle reads back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set
        {
            _localEulerAngles = new Vector3(Geometry.NormalizeAngle(value.X), Geometry.NormalizeAngle(value.Y), Geometry.NormalizeAngle(value.Z));
            _localRotation = Geometry.Euler(value);
            MarkMoved();
        }
    }

    /// <summary>The local turn in the screen's plane, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => _localEulerAngles.Z;
        set => LocalEulerAngles = _localEulerAngles with { Z = value };
    }

    /// <summary>The place in the world. Below a parent of scale 0 it cannot be set.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) ?? _localPosition;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched parent has turned children.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? _localScale : Parent.WorldScale * _localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = Vector3.ConditionalSelect(Vector3.Equals(above, Vector3.Zero), _localScale, value / above);
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_hasMoved)
            {
                var local = Matrix4x4.CreateScale(_localScale);
                local = _localRotation.IsIdentity ? local : local * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _hasMoved = false;
            }

            return ref _worldMatrix;
        }
    }

    /// <summary>Where the node's origin shows on the virtual screen, whether it is on a canvas or in the world.</summary>
    public Vector2 ScreenPosition => Ancestor<Canvas>() is null ? Stage.Camera.WorldToScreen(Position).XY() : Position.XY();

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; null while the node is scaled to nothing.</summary>
    public Vector3? ToLocal(Vector3 worldPoint)
    {
        if (Matrix4x4.Invert(WorldMatrix, out var inverse))
        {
            return Vector3.Transform(worldPoint, inverse);
        }

        // A node flattened along z still has a usable plane.
        return Matrix4x4.Invert(WorldMatrix with { M31 = 0, M32 = 0, M33 = 1 }, out inverse) ? Vector3.Transform(worldPoint, inverse) : null;
    }

    /// <summary>Turns the node's z axis towards a point.</summary>
    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Geometry.LookRotation(point - Position, up ?? Vector3.UnitY);

    private void MarkMoved()
    {
        if (!_hasMoved)
        {
            _hasMoved = true;
            foreach (var child in _children)
            {
                child.MarkMoved();
            }
        }
    }
}
