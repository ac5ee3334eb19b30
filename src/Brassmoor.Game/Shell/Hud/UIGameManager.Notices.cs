/*
 * Turns feature state into what the menu buttons show, through two private SetState overloads
 * chosen by the type of the target: a badge object is switched on or off, an aura is played or
 * stopped. The wheel icon has its own animation player instead. The position getters pass a
 * button's node to WorldOf and return the point it gives. A badge, aura or wheel part that is not
 * assigned is skipped.
 */
using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Hud;

// What the features show on the menu buttons: notice badges, boost glows, the lucky wheel's wobble;
// and where the buttons stand, for the tutorial's pointing hand.
public sealed partial class UIGameManager
{
    public GameObject? transform_notice_shop;
    public GameObject? transform_notice_equipments;

    public HudAura? FxSpeedUp;
    public HudAura? FxMultiCoins;
    public HudAura? FxX5Coins;

    public Node? transform_icon_lucky_wheel;
    public AnimationPlayer? animation_control_icon_lucky_wheel;
    public AnimationClip? animation_clip_icon_lucky_wheel;

    public Node? transform_speed_up_button;
    public Node? transform_equipments_button;
    public Node? transform_shop_button;

    public void SetStateNoticeShop(bool state) => SetState(transform_notice_shop, state);

    public void SetStateNoticeEquipments(bool state) => SetState(transform_notice_equipments, state);

    public void SetStateFxSpeedUp(bool state) => SetState(FxSpeedUp, state);

    public void SetStateMoreCash(bool state) => SetState(FxMultiCoins, state);

    public void SetStateFxXCoins(bool state) => SetState(FxX5Coins, state);

    /// <summary>The wheel button wobbles while a free spin waits.</summary>
    public void EnableLuckyWheel()
    {
        // The clip is needed as well as the player, since the clip's name is what gets played.
        if (animation_control_icon_lucky_wheel == null || animation_clip_icon_lucky_wheel == null) return;
        animation_control_icon_lucky_wheel.Play(animation_clip_icon_lucky_wheel.Name);
    }

    public void DisableLuckyWheel()
    {
        // Puts the icon upright again, so a wobble cut off midway does not leave it tilted.
        if (transform_icon_lucky_wheel != null) transform_icon_lucky_wheel.LocalEulerAngles = Vec3.Zero;
        animation_control_icon_lucky_wheel?.Stop();
    }

    public Vec3 GetPositionShopButton() => WorldOf(transform_shop_button);

    public Vec3 GetPositionEquipmentsButton() => WorldOf(transform_equipments_button);

    public Vec3 GetPositionSpeedUpButton() => WorldOf(transform_speed_up_button);

    public Vec3 GetPositionTouchBox() => WorldOf(item_icon?.Node);

    private static void SetState(GameObject? badge, bool state)
    {
        // SetActive runs only on a real change, so features may repeat the same state freely.
        if (badge != null && badge.ActiveSelf != state) badge.SetActive(state);
    }

    private static void SetState(HudAura? aura, bool state)
    {
        if (aura == null) return;
        if (state) aura.Play();
        else aura.Stop();
    }
}
