/*
 * Plays and stops the bin's animation, checking the sprite and tilt in mid-play and the full
 * return to rest afterwards.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Shell.Effects;

public sealed class BinAnimationTests : GameTest
{
    [Fact]
    public void The_lid_opens_and_the_bin_wobbles_while_playing_and_it_settles_back_at_its_own_scale()
    {
        var go = new GameObject("bin");
        // Kept inactive until the sprite and scale are set, so the animation starts up with 1.5 as
        // the scale to return to.
        go.SetActive(false);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.SpriteKey = SpriteKeys.Bin;
        go.Node.LocalScale = new Vec3(1.5f, 1.5f, 1f);
        var bin = go.AddComponent<BinAnimation>();
        go.SetActive(true);
        var centre = go.Node.Position;

        bin.Play();
        Host.StepSeconds(0.1f);
        Assert.Equal(SpriteKeys.BinOpen, sprite.SpriteKey);
        Assert.NotEqual(0f, go.Node.LocalEulerAngles.z);

        bin.Stop();
        // Within 0.4 seconds of Stop the tilt must be exactly zero, and the scale 1.5 instead of
        // 1.
        Host.StepSeconds(0.4f);
        Assert.Equal(SpriteKeys.Bin, sprite.SpriteKey);
        Assert.Equal(0f, go.Node.LocalEulerAngles.z);
        Assert.Equal(1.5f, go.Node.LocalScale.x, 3);
        Assert.Equal(centre, go.Node.Position);
    }
}
