/*
 * Checks a carrier that crosses between two x positions, turning at each end and drawing a new
 * height and speed for the next crossing. Enabling the object draws its first direction and places
 * it, so both tests build it inactive, set the fields and the random source, and then activate it.
 * One test follows thirty seconds of movement from a fixed seed; the other scripts the draws to
 * check the starting state.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Shell.Effects;

public sealed class FxMovingTests : GameTest
{
    private FxMoving MakeCarrier()
    {
        GameRandom.Seed(7);
        var go = new GameObject("carrier");
        go.SetActive(false);
        var moving = go.AddComponent<FxMoving>();
        moving._PositionStart = new Vec3(-3f, 10f, 0f);
        // The end's height of 99 is deliberately far off: heights must stay between 9.5 and 11,
        // which is the start's 10 less 0.5 or plus 1.
        moving._PositionEnd = new Vec3(3f, 99f, 0f);
        moving._OffsetRandomUp = new Vec3(0f, 1f, 0f);
        moving._OffsetRandomDown = new Vec3(0f, 0.5f, 0f);
        go.SetActive(true);
        return moving;
    }

    [Fact]
    public void The_carrier_crosses_back_and_forth_turning_at_each_end_at_a_new_height_and_speed_facing_its_way()
    {
        var moving = MakeCarrier();
        int turns = 0;
        moving.OnMovingEnd += () => turns++;
        var heights = new HashSet<float>();
        var speeds = new HashSet<float>();
        bool wasRight = moving._Direction;
        float minX = float.MaxValue, maxX = float.MinValue;

        for (int i = 0; i < 60 * 30; i++)
        {
            Host.Step();
            Vec3 p = moving.Node.LocalPosition;
            minX = MathF.Min(minX, p.x);
            maxX = MathF.Max(maxX, p.x);
            Assert.InRange(p.y, 9.5f, 11f);
            Assert.InRange(moving._Speed, FxMoving.MinSpeed, FxMoving.MaxSpeed);
            Assert.Equal(moving._Direction ? 0f : FxMoving.FacingLeft, moving.Node.LocalEulerAngles.y, 3);
            Assert.Equal(0f, moving.Node.LocalEulerAngles.x);
            heights.Add(p.y);
            speeds.Add(moving._Speed);
            // The direction is compared after each step, so a turn is seen in the step that makes
            // it, while the carrier is still at or just past the end.
            if (moving._Direction != wasRight)
            {
                // Each turn happens at the end it was heading for, never short of it.
                Assert.True(wasRight ? p.x >= 3f : p.x <= -3f);
                wasRight = moving._Direction;
            }
        }

        // Thirty seconds at 0.8 to 1 units a second across six units: four or five crossings.
        Assert.InRange(turns, 4, 5);
        Assert.True(minX <= -3f && maxX >= 3f);
        // A step covers at most about 0.017 units at full speed, so passing an end by more than
        // 0.05 would mean a late turn.
        Assert.InRange(minX, -3.05f, -3f);
        Assert.InRange(maxX, 3f, 3.05f);
        // The extra one is the height and speed drawn on enabling. The equality also shows that
        // neither changes in the middle of a crossing.
        Assert.Equal(turns + 1, heights.Count);
        Assert.Equal(turns + 1, speeds.Count);
    }

    /// <summary>
    /// The first draw picks the direction: 0 starts at x -3 heading right, 1 starts at x 3 heading
    /// left. The height is 4 in both cases, taken from the start position even when setting off
    /// from the end.
    /// </summary>
    [Theory]
    [InlineData(0, true, -3f)]
    [InlineData(1, false, 3f)]
    public void Enabling_starts_at_the_end_it_drew_heading_for_the_other(int draw, bool right, float x)
    {
        var go = new GameObject("carrier");
        go.SetActive(false);
        var moving = go.AddComponent<FxMoving>();
        moving._PositionStart = new Vec3(-3f, 4f, 0f);
        moving._PositionEnd = new Vec3(3f, 0f, 0f);
        GameRandom.Source = new ScriptedRandom(draw, 0, 0);

        go.SetActive(true);

        Assert.Equal(right, moving._Direction);
        Assert.Equal(new Vec3(x, 4f, 0f), go.Node.LocalPosition);
        Assert.Equal(right ? 0f : FxMoving.FacingLeft, go.Node.LocalEulerAngles.y);
    }
}
