using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>A move longer than this within one step is a jump, and is not smoothed.</summary>
    private const float LongestBlendedMove = 4;

    private Pose _local = Pose.Identity;
    private Pose _world;
    private Matrix4x4 _worldMatrix;
    private bool _worldIsStale = true;
    private bool _matrixIsStale = true;

    private Pose _beforeStep;
    private long _movedInStep = -1;
    private long _jumpedInStep = -1;

    /// <summary>The whole local transform. Setting it is a jump.</summary>
    public Pose LocalPose
    {
        get => _local;
        set
        {
            SkipBlend();
            InvalidatePose();
            _local = value;
        }
    }

    public Vector3 LocalPosition
    {
        get => _local.Position;
        set
        {
            BeforeMove();
            if (!Time.InStep)
                _beforeStep.Position += value - _local.Position;
            _local.Position = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => _local.Rotation;
        set
        {
            BeforeMove();
            _local.Rotation = value;

            // What turns every frame is smooth already; blending it with an older turn would make it shudder.
            if (!Time.InStep)
                _beforeStep.Rotation = value;
        }
    }

    public Vector3 LocalScale
    {
        get => _local.Scale;
        set
        {
            InvalidatePose();
            _local.Scale = value;
        }
    }

    /// <summary>Degrees, applied z, x, y; read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldPose.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => WorldPose.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this node.</summary>
    public Vector3 Scale => WorldPose.Scale;

    /// <summary>The heading in degrees: 0 faces +z, 90 faces +x. Setting it levels the node.</summary>
    public float Yaw
    {
        get => Forward.Yaw;
        set => Rotation = Quaternion.FromYaw(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            ref readonly var pose = ref WorldPose;
            if (_matrixIsStale)
                (_worldMatrix, _matrixIsStale) = (pose.ToMatrix(), false);
            return ref _worldMatrix;
        }
    }

    /// <summary>Where the node is drawn: what moved in the last step is shown part of the way there.</summary>
    public Vector3 DrawPosition => DrawPose.Position;

    /// <inheritdoc cref="DrawPosition"/>
    public Matrix4x4 DrawMatrix => IsBlending ? DrawPose.ToMatrix() : WorldMatrix;

    private ref readonly Pose WorldPose
    {
        get
        {
            if (_worldIsStale)
            {
                _world = Parent is null ? _local : _local.Under(Parent.WorldPose);
                (_worldIsStale, _matrixIsStale) = (false, true);
            }

            return ref _world;
        }
    }

    private bool IsBlending => _movedInStep == Time.StepCount || Parent is { IsBlending: true };

    private Pose DrawPose
    {
        get
        {
            if (!IsBlending)
                return WorldPose;

            var pose = _local;
            if (_movedInStep == Time.StepCount && pose.Position.IsWithin(LongestBlendedMove, _beforeStep.Position))
            {
                pose.Position = Vector3.Lerp(_beforeStep.Position, pose.Position, Time.StepBlend);
                pose.Rotation = Quaternion.Lerp(_beforeStep.Rotation, pose.Rotation, Time.StepBlend);
            }

            return Parent is null ? pose : pose.Under(Parent.DrawPose);
        }
    }

    public void SetUniformScale(float scale) => LocalScale = new Vector3(scale);

    public Vector3 ToWorld(Vector3 localPoint) => WorldPose.Apply(localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position) / Scale;

    /// <summary>Points the node's +z along a direction. A zero direction leaves it as it is.</summary>
    public void Face(Vector3 direction)
    {
        if (direction != Vector3.Zero)
            Rotation = Quaternion.Looking(direction);
    }

    public void LookAt(Vector3 point) => Face(point - Position);

    /// <summary>Draws the node exactly where it is until the next step, as after a teleport.</summary>
    public void SkipBlend()
    {
        _movedInStep = -1;
        _jumpedInStep = Time.StepCount;
    }

    private void BeforeMove()
    {
        if (Time.InStep && _movedInStep != Time.StepCount && _jumpedInStep != Time.StepCount)
            (_beforeStep, _movedInStep) = (_local, Time.StepCount);
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // A stale node has only stale descendants, because reading a child refreshes its parents.
        if (_worldIsStale)
            return;
        _worldIsStale = true;
        foreach (var child in Children)
            child.InvalidatePose();
    }
}
