using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;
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

        Host.StepSeconds(0.4f);
        var risen = Assert.Single(DrawnTexts("+12"));
        Assert.InRange(risen.Y, Start.y + 0.6f, Start.y + FXCoin.RiseHeight);
        Assert.InRange(risen.Tint.a, 0.01f, 0.99f);

        Host.StepSeconds(0.15f);
        Assert.Empty(DrawnTexts("+12"));
        Assert.Equal(idleBefore, IdleCount(PoolId.FxUIRaiseGold));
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
        Pools.RemovePoolKeys(PoolId.FxUIRaiseGold, IsDestroy: true);
        Pools.RemovePoolExtension(Pools.poolRegister[0]);

        Actions.FxDisplayGold(Start, "+5");
        Host.Step();

        Assert.Empty(DrawnTexts("+5"));
    }
}
