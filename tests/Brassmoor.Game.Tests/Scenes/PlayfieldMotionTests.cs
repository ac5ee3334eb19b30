/*
 * Builds the playfield and follows its clouds and tufts through the sprites drawn each frame.
 * Drawn picks the commands out by sprite key, and the tests pair them by index with
 * PlayfieldView.Clouds and PlayfieldView.Tufts, so the drawing order has to match those lists.
 * Clouds must drift and wrap round, tufts must sway about their feet, and both must stand still
 * while the battery saver is on.
 */
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Scenes;
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Data;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Scenes;

public sealed class PlayfieldMotionTests : GameTest
{
    /// <summary>
    /// A new cloud or tuft picture has to be added to these sets, or its sprites are passed over
    /// and the counts no longer match the playfield's lists.
    /// </summary>
    private static readonly HashSet<string> CloudKeys = [SpriteKeys.CloudSmall, SpriteKeys.CloudWide, SpriteKeys.CloudPuff];
    private static readonly HashSet<string> TuftKeys = [SpriteKeys.TuftGrass, SpriteKeys.TuftTall, SpriteKeys.TuftFlowers];

    /// <summary>
    /// The edges of the view in world units, where y grows upwards.
    /// </summary>
    private static float ViewTop => PlayfieldView.CameraPosition.y + PlayfieldView.OrthographicSize;
    private static float ViewLeft => PlayfieldView.CameraPosition.x - PlayfieldView.HalfWidth;
    private static float ViewRight => PlayfieldView.CameraPosition.x + PlayfieldView.HalfWidth;

    private List<DrawCommand> Drawn(HashSet<string> keys)
    {
        var found = new List<DrawCommand>();
        foreach (var command in Host.LastDrawList.World)
            if (command.Kind == DrawKind.Sprite && command.SpriteKey is { } key && keys.Contains(key)) found.Add(command);
        return found;
    }

    [Fact]
    public void Clouds_drift_right_whole_inside_the_top_of_the_view_and_come_round_again()
    {
        PlayfieldView.Build();
        Host.Step();
        var before = Drawn(CloudKeys);
        Assert.Equal(PlayfieldView.Clouds.Count, before.Count);

        Host.StepSeconds(2f);
        var after = Drawn(CloudKeys);
        for (int i = 0; i < before.Count; i++)
        {
            // Speed is in world units per second, so two seconds move a cloud by twice its speed.
            // This holds only while no cloud wraps round in that time.
            Assert.Equal(PlayfieldView.Clouds[i].Speed * 2f, after[i].X - before[i].X, 2);
            Assert.Equal(before[i].Y, after[i].Y);
        }

        // Long enough for every cloud to cross the view at least once.
        int cameBack = 0;
        var previous = after;
        for (int second = 0; second < 120; second++)
        {
            Host.StepSeconds(1f);
            var now = Drawn(CloudKeys);
            for (int i = 0; i < now.Count; i++)
            {
                var cloud = now[i];
                float half = cloud.Width * 0.5f;
                Assert.True(cloud.Y + cloud.Height * 0.5f <= ViewTop, $"a cloud reaches {cloud.Y + cloud.Height * 0.5f}, past the view's top edge");
                // Clouds are looked at once a second, so one may be up to a second's drift past
                // the point where it wraps. With a speed of 0.5, its left side may be 0.5 beyond
                // the right edge.
                Assert.True(cloud.X - half <= ViewRight + PlayfieldView.Clouds[i].Speed, $"a cloud at {cloud.X} is still out past the right edge");
                // Drift only goes right, so a smaller x than a second ago means the cloud has
                // wrapped.
                if (cloud.X < previous[i].X)
                {
                    // Came round only once wholly gone past the right edge, and back in just outside the left edge.
                    Assert.True(previous[i].X - half >= ViewRight - PlayfieldView.Clouds[i].Speed, $"a cloud at {previous[i].X} left while still in view");
                    Assert.InRange(cloud.X + half, ViewLeft, ViewLeft + PlayfieldView.Clouds[i].Speed);
                    cameBack++;
                }
            }
            previous = now;
        }
        // This counts returns of all the clouds together, not at least one for each.
        Assert.True(cameBack >= PlayfieldView.Clouds.Count, $"only {cameBack} times did a cloud come back in at the left");
    }

    [Fact]
    public void Tufts_sway_from_their_feet_within_a_few_degrees()
    {
        PlayfieldView.Build();
        float least = float.MaxValue, most = float.MinValue;
        // 300 frames give the tufts time to lean both ways, which the range checks at the end
        // need.
        for (int frame = 0; frame < 300; frame++)
        {
            Host.Step();
            var tufts = Drawn(TuftKeys);
            Assert.Equal(PlayfieldView.Tufts.Count, tufts.Count);
            for (int i = 0; i < tufts.Count; i++)
            {
                float lean = tufts[i].Rotation;
                least = MathF.Min(least, lean);
                most = MathF.Max(most, lean);
                // Swaying about the foot: the picture's middle stays half its height from the foot.
                var foot = PlayfieldView.Tufts[i].Foot;
                // Distance from the picture's middle to the foot. Turning about the foot keeps it
                // at half the height whatever the angle; turning about the middle would shift it.
                float reach = MathF.Sqrt(MathF.Pow(tufts[i].X - foot.x, 2) + MathF.Pow(tufts[i].Y - foot.y, 2));
                Assert.True(MathF.Abs(tufts[i].Height * 0.5f - reach) < 1e-3f, $"tuft {i} stands {reach} from its foot, not {tufts[i].Height * 0.5f}");
            }
        }
        // The far bound keeps the lean within SwayDegrees, and the near one demands at least a
        // degree to this side, so tufts that stand still fail too.
        Assert.InRange(least, -PlayfieldMotion.SwayDegrees, -1f);
        Assert.InRange(most, 1f, PlayfieldMotion.SwayDegrees);
    }

    [Fact]
    public void With_the_battery_saver_on_nothing_moves()
    {
        Contains.IsBatteryOn = true;
        PlayfieldView.Build();
        Host.Step();
        var clouds = Drawn(CloudKeys);
        var tufts = Drawn(TuftKeys);

        Host.StepSeconds(3f);

        Assert.Equal(clouds, Drawn(CloudKeys));
        Assert.Equal(tufts, Drawn(TuftKeys));

        // The playfield is not rebuilt, so movement now shows that the setting is read while
        // running and not only at build time.
        Contains.IsBatteryOn = false;
        Host.StepSeconds(0.5f);
        Assert.NotEqual(clouds[0].X, Drawn(CloudKeys)[0].X);
    }
}
