/*
 * Checks that CameraManager leaves the stage's camera in its proper place after shakes, zooms and
 * a new level, even when their tweens are cut short.
 */
namespace Lillyhop.Tests.Game.Services;

public sealed class CameraTests
{
    [Fact]
    public void Shakes_do_not_pile_up_and_never_leave_the_view_askew()
    {
        using var game = new StageDriver();
        var holder = game.Stage.Root.Add(new CameraManager());

        holder.ShakeCamera(2);
        holder.ShakeCamera(2);
        game.Frames(5);
        // The second shake joins or replaces the first; two tweens would add up their offsets.
        Assert.Equal(1, game.Stage.Tweens.Count);
        Assert.NotEqual(holder.Position, game.Stage.Camera.Position);

        game.Stage.Tweens.KillAll();
        Assert.Equal(holder.Position, game.Stage.Camera.Position);
    }

    [Fact]
    public void A_level_gets_its_own_view_whatever_was_under_way()
    {
        using var game = new StageDriver();
        var (holder, camera) = (game.Stage.Root.Add(new CameraManager()), game.Stage.Camera);
        holder.LookAt(Vector3.One);
        holder.ZoomInCameraWhenFrogDie();
        // The level's camera stands 10 away from the origin, so with this far plane it would not
        // see the board unless InitInGameplay sets it again.
        camera.FarPlane = 3;
        game.Frames(10);

        holder.InitInGameplay();
        game.Frames(10);

        Assert.Equal((new Vector3(0, 0, -10), Quaternion.Identity, 7.5f), (camera.Position, camera.Rotation, camera.Size));
        Assert.True(camera.Sees(Vector3.Zero));
    }
}
