/*
 * Moves one piece per fixed step in the manner its path id asks for, and decides which contacts
 * knock it off. A spawn calls an OnPathSpawned overload, where Carry copies the settings and
 * enters this node in GameplayManager's MovementPaths, and ChooseTrigger then hooks a detaching
 * handler to the piece's contact signal. FixedUpdatePath shifts the body from then on; DetachPath
 * ends the movements that depend on the path, and DestoryPath lets go of the piece. Handlers are
 * added anew at a spawn, so the piece's signals have to be cleared between lives, as FoodRuntime
 * does.
 */
using static Lillyhop.Game.River.MovementPathId;

namespace Lillyhop.Game.River;

/// <summary>Carries one piece of food or trash down the river until something knocks it off.</summary>
public sealed class MovementPathRuntime : Node
{
    private const float SlowestRotation = 0.1f;

    private Floater? _carried;
    private Movement _movement;
    private Vector3 _moveDirection;

    /// <summary>
    /// DriftEvenDetached and Sideways go on after the path is detached; the others stop then.
    /// </summary>
    private enum Movement
    {
        None,
        Drift,
        DriftEvenDetached,
        HomeToFrog,
        AlongStartDirection,
        Sideways,
    }

    public bool DetachWhenTouchedByFrogTongue { get; private set; } = true;

    public bool DetachWhenTouchedByAny { get; private set; } = true;

    public bool KeepStaticMovementOnPathDetached { get; set; }

    public float RotateSpeed { get; private set; }

    public float GenericParameter1 { get; private set; }

    public bool Detached { get; private set; }

    public float CurrentExtraMovementSpeed { get; private set; }

    public void OnPathSpawned(TrashRuntime trash)
    {
        // Fixed trash overrides the id in its record, so no contact gets a detaching handler.
        Carry(trash, trash.CurrentData, trash.IsFixed ? Nonstoppable : trash.CurrentData.MovementPathId);
        KeepStaticMovementOnPathDetached = trash.CurrentData.KeepStaticMovementOnPathDetached;
        ChooseTrigger(trash.OnTrashCollidedWithOther, trash.OnTrashCollidedWithTongueHead);
    }

    public void OnPathSpawned(FoodRuntime food)
    {
        var data = food.CurrentData;
        Carry(food, data, data.MovementPathId);
        KeepStaticMovementOnPathDetached = true;
        // With a section speed of 2 and a PathMoveSpeed of 3, food without a ramp moves at an
        // extra 5 at once, while a ramp goes from 2 to 3.
        if (data.ReachPathMoveSpeedDuration <= 0)
        {
            CurrentExtraMovementSpeed += data.PathMoveSpeed;
        }
        else
        {
            // A ramp ends on the food's own speed, not on its sum with the section's.
            Tween.Value(CurrentExtraMovementSpeed, data.PathMoveSpeed, data.ReachPathMoveSpeedDuration,
                speed => CurrentExtraMovementSpeed = speed, data.ReachPathMoveSpeedEaseType).OwnedBy(food);
        }

        ChooseTrigger(food.OnFoodCollidedWithOther, food.OnFoodCollidedWithTongueHead);
    }

    public void FixedUpdatePath()
    {
        if (_carried is not { } body)
        {
            return;
        }

        var step = (GameplayManager.Instance.CurrentMotorSpeed() + CurrentExtraMovementSpeed) * Time.FixedDelta;
        var downstream = -Vector3.UnitY * step;
        // The order of the arms matters: the first two stand above the Detached guard, and those
        // below it yield no move once detached. Homing also stops when the piece is level with the
        // frog or below it, so it does not turn back upstream.
        var move = _movement switch
        {
            Movement.DriftEvenDetached => downstream,
            Movement.Sideways => downstream with { X = GenericParameter1 * Time.FixedDelta },
            _ when Detached => default,
            Movement.Drift => downstream,
            Movement.AlongStartDirection => _moveDirection * step,
            Movement.HomeToFrog when Stage.Find<FrogCollision>() is { } frog && body.Position.Y > frog.Position.Y =>
                (frog.Position - body.Position).Normalized() * step,
            _ => default,
        };
        body.Position += move + (Detached && KeepStaticMovementOnPathDetached ? downstream : default);
        if (!Detached && MathF.Abs(RotateSpeed) > SlowestRotation)
        {
            body.Angle += RotateSpeed * Time.FixedDelta;
        }
    }

    /// <summary>
    /// The piece is kept, because FixedUpdatePath may still have to drift it downstream after the
    /// detachment.
    /// </summary>
    public void DetachPath() => Detached = true;

    public void DestoryPath() => (Detached, _carried) = (true, null);

    protected override void OnDisable()
    {
        (_carried, RotateSpeed, GenericParameter1) = (null, 0, 0);
        Stage.Find<GameplayManager>()?.MovementPaths.Remove(this);
    }

    private void Carry(Floater piece, PlacementData data, MovementPathId id)
    {
        _movement = id switch
        {
            Static or Constant => Movement.Drift,
            Kinematic or Nonstoppable => Movement.DriftEvenDetached,
            TowardsPlayerStatic or TowardsPlayerConstant => Movement.HomeToFrog,
            DirectionalStatic or DirectionalConstant => Movement.AlongStartDirection,
            MoveHorizontalStatic or MoveHorizontalConstant or MoveHorizontalNonstoppable => Movement.Sideways,
            _ => Movement.None,
        };
        // The id ranges decide: 0 to 999 gives true for both flags, 1000 to 1999 for the tongue
        // alone, and 2000 up for neither, as with 3007.
        if (_movement != Movement.None)
        {
            (DetachWhenTouchedByFrogTongue, DetachWhenTouchedByAny) = (id < Kinematic, id < Constant);
        }

        (_carried, Detached, _moveDirection) = (piece, false, piece.Up);
        (RotateSpeed, GenericParameter1) = (data.PathRotateSpeed, data.PathGenericParameter1);
        CurrentExtraMovementSpeed = piece.ParentGameLevelSectionRuntime?.ExtraMovementSpeed ?? 0;
        GameplayManager.Instance.MovementPaths.Add(this);
    }

    /// <summary>
    /// Reads the flags that Carry sets, so it must run after it. One signal at most is hooked, and
    /// any contact takes precedence over the tongue.
    /// </summary>
    private void ChooseTrigger<T>(Signal<T> anyContact, Signal<T> tongueContact)
        where T : Floater =>
        (DetachWhenTouchedByAny ? anyContact : DetachWhenTouchedByFrogTongue ? tongueContact : null)
            ?.Add(static piece => piece.DetachFromPath());
}
