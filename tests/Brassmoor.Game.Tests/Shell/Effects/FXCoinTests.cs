/*
 * Checks the gold amount that rises and fades beside a coin, from its request to its return to the
 * pool. Most tests ask through Actions, step the host and read the frame's draw list, so they
 * judge what is drawn rather than the component's fields. The restart test takes a copy from the
 * pool itself, because it must enable that same copy twice. Idle counts are compared with a count
 * taken before the request, so they don't depend on the pool's size.
 */
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Shell.Catalogue;
using static Brassmoor.Game.Foundation.Pools.PoolEnums;

namespace Brassmoor.Game.Tests.Shell.Effects;

public sealed class FXCoinTests : EffectsTestBase
{
    private static readonly Vec3 Start = new(1f, -2f, 0f);

    [Fact]
    public void The_amount_rises_one_unit_in_half_a_second_then_the_copy_goes_back_to_its_pool()
    {
        int idleBefore = IdleCount(PoolId.FxUIRaiseGold);

        Actions.FxDisplayGold(Start, "+12");
        Host.Step();

        var shown = Assert.Single(DrawnTexts("+12"));
        Assert.InRange(shown.Y, Start.y, Start.y + 0.2f);
        Assert.Equal(1f, shown.Tint.a);
        Assert.Equal(idleBefore - 1, IdleCount(PoolId.FxUIRaiseGold));

        // The rise is then a little over 0.4 of its 0.5 seconds old: most of the height is gained
        // and the fade is under way but unfinished. The next 0.15 seconds carry it past the end.
        Host.StepSeconds(0.4f);
        var risen = Assert.Single(DrawnTexts("+12"));
        Assert.InRange(risen.Y, Start.y + 0.6f, Start.y + FXCoin.RiseHeight);
        Assert.InRange(risen.Tint.a, 0.01f, 0.99f);

        Host.StepSeconds(0.15f);
        Assert.Empty(DrawnTexts("+12"));
        Assert.Equal(idleBefore, IdleCount(PoolId.FxUIRaiseGold));
    }

    /// <summary>
    /// An unsigned value gains a plus, while one that already has a sign keeps it, so "+12" doesn't
    /// become "++12" and "-3" stays negative.
    /// </summary>
    [Theory]
    [InlineData("1.5K", "+1.5K")]
    [InlineData("+12", "+12")]
    [InlineData("-3", "-3")]
    public void An_amount_shows_signed_and_outlined_beside_a_coin_the_pair_centred_where_it_was_earned(string value, string shown)
    {
        Actions.FxDisplayGold(Start, value);
        Host.Step();

        var text = Assert.Single(DrawnTexts(shown));
        Assert.Equal(TextAlign.Left, text.Align);
        Assert.True(text.OutlineWidth > 0f, "the amount has no outline");
        var coin = Assert.Single(CoinsNear(text.Y));
        // The coin stands just left of where the amount starts, on the same line.
        Assert.InRange(text.X - (coin.X + coin.Width * 0.5f), 0f, 0.2f);
        Assert.Equal(text.Y, coin.Y, 3);
        // The text is left-aligned, so its right edge is estimated as characters times font size
        // times GlyphWidth. The midpoint between the coin's left edge and that right edge must be
        // Start.x, which is 1.
        float right = text.X + shown.Length * text.FontSize * FXCoin.GlyphWidth;
        Assert.Equal(Start.x, (coin.X - coin.Width * 0.5f + right) * 0.5f, 3);
        Host.StepSeconds(0.4f);
        var fading = Assert.Single(DrawnTexts(shown));
        Assert.Equal(fading.Tint.a, Assert.Single(CoinsNear(fading.Y)).Tint.a, 3);
    }

    [Fact]
    public void The_amount_is_drawn_over_the_coins_that_burst_from_the_same_place()
    {
        Actions.InstanceFxTapCoins(Start);
        Actions.FxDisplayGold(Start, "+7");
        Host.StepSeconds(0.15f);

        var world = Host.LastDrawList.World;
        int amount = -1, lastCoin = -1, coins = 0;
        // The list is in drawing order, so a higher index lies on top. The amount has to come
        // after the last coin, its own included.
        for (int i = 0; i < world.Length; i++)
        {
            if (world[i].Kind == DrawKind.Text && world[i].TextSpan.ToString() == "+7") amount = i;
            if (world[i].Kind == DrawKind.Sprite && world[i].SpriteKey == SpriteKeys.Coin)
            {
                lastCoin = i;
                coins++;
            }
        }
        Assert.True(coins > 1, "the burst shows no coins");
        Assert.True(amount > lastCoin, "a coin is drawn over the amount");
    }

    /// <summary>
    /// Finds coins by height alone, within 0.01 units, whatever their x. It can pick out the
    /// amount's own coin because the two rise level with each other.
    /// </summary>
    private List<DrawCommand> CoinsNear(float y)
    {
        var found = new List<DrawCommand>();
        foreach (var command in Host.LastDrawList.World)
            if (command.Kind == DrawKind.Sprite && command.SpriteKey == SpriteKeys.Coin && MathF.Abs(command.Y - y) < 0.01f) found.Add(command);
        return found;
    }

    [Fact]
    public void A_copy_shown_again_mid_rise_stays_out_for_the_whole_new_rise()
    {
        var node = PoolExtension.GetPool(PoolId.FxRaiseGold, true)!;
        var coin = node.GameObject.GetComponent<FXCoin>()!;

        coin.Enable(Start, "+1");
        Host.StepSeconds(0.3f);
        var again = new Vec3(-2f, 3f, 0f);
        coin.Enable(again, "+2");
        // By now 0.65 seconds have passed since the first call but 0.35 since the second. An end
        // time left over from the first rise would already have put the copy away.
        Host.StepSeconds(0.35f);

        Assert.True(node.GameObject.ActiveSelf);
        Assert.Single(DrawnTexts("+2"));
        Assert.Empty(DrawnTexts("+1"));

        Host.StepSeconds(0.2f);
        Assert.False(node.GameObject.ActiveSelf);
        Assert.Equal(again.y + FXCoin.RiseHeight, node.Position.y, 3);
    }

    [Fact]
    public void With_every_copy_out_and_no_room_to_grow_nothing_is_shown()
    {
        // Both steps are needed: the first removes the idle copies, the second the register
        // through which the pool could supply more.
        Pools.RemovePoolKeys(PoolId.FxUIRaiseGold, IsDestroy: true);
        Pools.RemovePoolExtension(Pools.poolRegister[0]);

        Actions.FxDisplayGold(Start, "+5");
        Host.Step();

        Assert.Empty(DrawnTexts("+5"));
    }
}
