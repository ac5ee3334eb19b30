/*
 * Loads the game's texts into static fields, so that views can read them without holding an
 * instance. The one live instance subscribes Reload to the localization service in Awake and then
 * picks the starting language. From then on a language change runs from SetLanguage through the
 * service's LanguageChanged event to Reload, which fills the fields by reflection, rebuilds the
 * numbered lists and posts RefreshLanguage last. ChangeLanguage is the path that also saves the
 * player's choice. The static texts outlive the instance, so ClearTexts is registered with
 * EngineReset to empty them.
 */
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using System.Globalization;
using System.Reflection;
using Brassmoor.Engine;
using Brassmoor.Engine.Localization;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Game.Shell.Language;

/// <summary>
/// Every player-facing text of the game, in static fields filled from the current language table each
/// time the language changes: a field's key is its own name, the lists read numbered keys. Views read
/// the fields when they open; the HUD also on <see cref="ActionEnums.ActionID.RefreshLanguage"/>,
/// which is posted after each reload.
/// </summary>
public sealed class ApplicationLanguage : Singleton<ApplicationLanguage>
{
    /// <summary>
    /// The placeholder takes a number counted from 1: with 4 this key becomes
    /// "Text_label_item_name_4". The table keys must follow the same pattern.
    /// </summary>
    public const string ItemNameKey = "Text_label_item_name_{0}";
    public const string TitleNotificationKey = "Text_title_notification_{0}";
    public const string DescriptionNotificationKey = "Text_description_notification_{0}";
    public const string TipsGameKey = "Text_tips_game_{0}";

    /// <summary>Prefix of the single text fields; the lists are arrays and are read by number instead.</summary>
    private const string TextFieldPrefix = "Text_";

    // Found once by name, so a field and its key can never be spelt differently.
    private static readonly FieldInfo[] SingleTextFields = FindSingleTextFields();

    /// <summary>The keys of the single texts, which are also their fields' names.</summary>
    public static readonly IReadOnlyList<string> SingleTextKeys = Array.ConvertAll(SingleTextFields, static f => f.Name);

    /// <summary>The localization service, taken on creation.</summary>
    public LocalizationManager? share_instance;

    /// <summary>Not read: no list of talk slogans is shown.</summary>
    public int size_text_talk_slogan;

    /// <summary>How many numbered entries each list has in the language tables (scene values).</summary>
    public int size_title_notification;
    /// <summary>
    /// A size of zero or less means an empty list: ReadKeys yields no key for it and ReadList
    /// clamps it to zero.
    /// </summary>
    public int size_tips_game;
    public int size_description_notification;

    /// <summary>
    /// The delegate given to LanguageChanged, kept so that OnDestroy removes the same one. It stays
    /// null in an instance that Awake turned away.
    /// </summary>
    private Action? _reload;

    /// <summary>
    /// The single texts, empty until the first Reload. FindSingleTextFields collects them by type
    /// and prefix, so a new text needs only a public static string field here and a table entry of
    /// the same name. Renaming a field changes the key it is read by. They must stay writable,
    /// because Reload and ClearTexts assign them through reflection.
    /// </summary>
    public static string Text_description_no_more_ads = "";
    public static string Text_description_no_more_park = "";
    public static string Text_description_discount_shop = "";
    public static string Text_description_earning_shop = "";
    public static string Text_description_earning_each_sec = "";
    public static string Text_description_damage_each_hit = "";
    public static string Text_label_language = "";
    public static string Text_label_music = "";
    public static string Text_label_restore_purchase = "";
    public static string Text_label_settings = "";
    public static string Text_label_sound = "";
    public static string Text_description_welcome_racer = "";
    public static string Text_description_racing = "";
    public static string Text_description_racing_II = "";
    public static string Text_description_go_go = "";
    public static string Text_description_tutorial_merge = "";
    public static string Text_description_tutorial_earning = "";
    public static string Text_description_tutorial_buy_car = "";
    public static string Text_description_tutorial_upgrade = "";
    public static string Text_description_tutorial_start_game = "";
    public static string Text_description_tutorial_speed_up = "";
    public static string Text_description_you_earned = "";
    public static string Text_label_offline_earning = "";
    public static string Text_label_free = "";
    public static string Text_label_tap_to_close = "";
    public static string Text_label_wheel_lucky = "";
    public static string Text_label_speed = "";
    public static string Text_label_unlocked = "";
    public static string Text_label_earning = "";
    public static string Text_label_damage = "";
    public static string Text_label_bonus_reward = "";
    public static string Text_description_add_seconds = "";
    public static string Text_description_speed_in = "";
    public static string Text_label_speed_up = "";
    public static string Text_label_shop = "";
    public static string Text_label_item = "";
    public static string Text_label_other = "";
    public static string Text_label_exchange = "";
    public static string Text_label_currency_exchange = "";
    public static string Text_label_min = "";
    public static string Text_label_max = "";
    public static string Text_label_diamond_shop = "";
    public static string Text_label_diamond_shop_reward_info = "";
    public static string Text_label_owned = "";
    public static string Text_description_mission_merge = "";
    public static string Text_description_mission_get_bonus = "";
    public static string Text_description_mission_upgrade_item = "";
    public static string Text_description_mission_buy_item = "";
    public static string Text_description_mission_own_item = "";
    public static string Text_description_mission_not_complete = "";
    public static string Text_description_not_enough_diamonds = "";
    public static string Text_description_not_enough_cash = "";
    public static string Text_description_not_enough_coca = "";
    public static string Text_description_locked = "";
    public static string Text_completed_mission = "";
    public static string Text_daily_quest_will_back = "";
    public static string Text_out_of_mission = "";
    public static string Text_label_daily_quest = "";
    public static string Text_label_normal_quest = "";
    public static string Text_description_revenue_from_ads = "";
    public static string Text_description_revenue_from_diamonds = "";
    public static string Text_description_get_revenue_for_times = "";
    public static string Text_description_will_available_in = "";
    public static string Text_description_thank_you = "";
    public static string Text_label_back = "";
    public static string Text_label_claim = "";
    public static string Text_label_buy = "";
    public static string Text_description_reach_level = "";
    public static string Text_description_header_rate_me = "";
    public static string Text_description_rate_me = "";
    public static string Text_description_require_level = "";
    public static string Text_description_tap_to_open = "";
    public static string Text_description_tap_open_chest = "";
    public static string Text_label_follow = "";
    public static string Text_label_share = "";
    public static string Text_label_rate_now = "";
    public static string Text_label_update_now = "";
    public static string Text_label_your_income = "";
    public static string Text_label_upgrade = "";
    public static string Text_label_invite_friends = "";
    public static string Text_label_handful_of_coins = "";
    public static string Text_label_level_up = "";
    public static string Text_label_pile_of_coins = "";
    public static string Text_label_next_in = "";
    public static string Text_description_more_come_soon = "";
    public static string Text_description_connect_facebook_failed = "";
    public static string Text_description_failed_to_sync_cloud = "";
    public static string Text_description_follow_on_twitter = "";
    public static string Text_description_increase_exp = "";
    public static string Text_description_here_your_reward = "";
    public static string Text_description_invite_friend_get_profit_boost = "";
    public static string Text_description_mission_like_facebook = "";
    public static string Text_label_level_up_upgrade = "";
    public static string Text_label_maxed = "";
    public static string Text_label_statistics = "";
    public static string Text_label_event_end_in = "";
    public static string Text_label_give_us_five_stars = "";
    public static string Text_label_discount_value = "";
    public static string Text_label_daily_event_available = "";
    public static string Text_label_discount = "";
    public static string Text_label_profit_speed = "";
    public static string Text_label_sale_off = "";
    public static string Text_label_notification = "";
    public static string Text_label_later = "";
    public static string Text_label_let_spin = "";
    public static string Text_description_you_are_claimed = "";
    public static string Text_description_we_are_collected = "";
    /// <summary>
    /// The key is this exact spelling, so renaming the field alone would ask the tables for a
    /// different entry.
    /// </summary>
    public static string Text_descriptuon_profit_speed_x = "";
    public static string Text_label_booster = "";
    public static string Text_label_battery_saver = "";
    public static string Text_label_come_back_later_for_spin = "";
    public static string Text_label_completed = "";
    public static string Text_description_spin_more_and_win = "";
    public static string Text_description_ufo_gift = "";
    public static string Text_description_time_jump = "";
    public static string Text_description_follow_and_talk_us = "";
    public static string Text_label_spin_and_win = "";
    public static string Text_label_watch_to_spin = "";
    public static string Text_label_watch_now = "";
    public static string Text_description_lv = "";
    public static string Text_label_yeah = "";
    public static string Text_label_equipments = "";
    public static string Text_description_time_jump_1_day = "";
    public static string Text_description_time_jump_14_day = "";
    public static string Text_description_time_jump_30_day = "";
    public static string Text_description_time_jump_7_day = "";
    public static string Text_label_get = "";
    public static string Text_label_more_cash = "";
    public static string Text_label_gimme_that = "";
    public static string Text_label_get_x_profit = "";
    public static string Text_description_watch_to_get_free = "";
    public static string Text_description_equip_discount_buy = "";
    public static string Text_description_equip_discount_upgrade = "";
    public static string Text_description_equip_earning = "";
    public static string Text_description_mission_tap_item = "";
    public static string Text_description_mission_tap_box = "";
    public static string Text_label_rate_me = "";
    public static string Text_description_new_wave = "";
    public static string Text_description_wave_lost = "";
    public static string Text_description_wave_failed = "";
    public static string Text_description_update_ios = "";
    public static string Text_description_update_android = "";
    public static string Text_description_equip_crit_amount = "";
    public static string Text_description_equip_crit_rate = "";
    public static string Text_description_equip_increase_damage = "";
    public static string Text_label_mega_box = "";
    public static string Text_description_mega_box = "";
    public static string Text_get_mega_box = "";

    /// <summary>The names of the item levels 1 to 30.</summary>
    public static string[] Text_label_item_name = EmptyItemNames();
    /// <summary>
    /// Index 0 holds the entry numbered 1. Each reload replaces the whole array, so a reference
    /// kept across a language change still shows the old language.
    /// </summary>
    public static string[] Text_title_notification = Array.Empty<string>();
    public static string[] Text_description_notification = Array.Empty<string>();
    public static string[] Text_tips_game = Array.Empty<string>();

    /// <summary>
    /// Runs after the static field initialisers, which run in the order they are written.
    /// SingleTextFields is therefore ready for ClearTexts, and it must also stay above
    /// SingleTextKeys, which is built from it.
    /// </summary>
    static ApplicationLanguage() => EngineReset.Register(ClearTexts);

    /// <summary>Every key a reload reads with this manager's list sizes, single texts first.</summary>
    public IEnumerable<string> ReadKeys()
    {
        // Follows the same sources as Reload, so a list added there needs its own loop here. The
        // numbers start at 1 and include the size: with size_tips_game at 3, the last loop yields
        // "Text_tips_game_1" to "Text_tips_game_3". The method is an iterator, so the sizes are
        // read while the caller enumerates, not when it calls.
        foreach (string key in SingleTextKeys) yield return key;
        for (int i = 1; i <= GameConfig.TotalItem; i++) yield return NumberedKey(ItemNameKey, i);
        for (int i = 1; i <= size_title_notification; i++) yield return NumberedKey(TitleNotificationKey, i);
        for (int i = 1; i <= size_description_notification; i++) yield return NumberedKey(DescriptionNotificationKey, i);
        for (int i = 1; i <= size_tips_game; i++) yield return NumberedKey(TipsGameKey, i);
    }

    /// <summary>
    /// Switches to the language of that code and remembers it as the player's choice. A code that is
    /// not offered, or a table that cannot be read, changes nothing and saves nothing.
    /// </summary>
    public void ChangeLanguage(string language_Code)
    {
        // The service is null until Awake has taken it. When SetLanguage returns false the method
        // leaves before touching the player data. The texts are not refilled here but by Reload,
        // through the service's event.
        if (share_instance == null || !share_instance.SetLanguage(language_Code)) return;
        // Stores the code the service reports rather than the argument, so the saved choice names
        // the language actually in use.
        PlayerData.DefaultLanguage = share_instance.CurrentLanguage;
        PlayerData.SaveDefaultLanguage();
        Log.Info($"Language changed to \"{PlayerData.DefaultLanguage}\".");
    }

    /// <summary>
    /// The id is an index into LanguageEnums.LanguageKey, so Russian, which is 1, becomes "ru". A
    /// value outside the enum throws on that array access.
    /// </summary>
    public void ChangeLanguage(LanguageEnums.LanguageId id) => ChangeLanguage(LanguageEnums.GetLanguageKey(id));

    /// <summary>The languages offered, in the order the language dialog lists them.</summary>
    public IReadOnlyList<LanguageInfo> GetSupportLanguage() =>
        share_instance?.SupportedLanguages ?? Array.Empty<LanguageInfo>();

    /// <summary>
    /// Gives 0 while there is no service, because the list is then empty.
    /// </summary>
    public int GetSizeLanguage() => GetSupportLanguage().Count;

    /// <summary>The name of an item level, 1 to 30.</summary>
    public static string GetItemName(int level)
    {
        // Both EmptyItemNames and ReadList size the array by GameConfig.TotalItem, so the accepted
        // levels are the same before and after the first load; before it, a valid level gives an
        // empty name. Level 1 reads index 0.
        if (level < 1 || level > Text_label_item_name.Length)
            throw new ArgumentOutOfRangeException(nameof(level), level, $"Item levels run from 1 to {Text_label_item_name.Length}.");
        return Text_label_item_name[level - 1];
    }

    public static string GetRandomTitleNotification() => RandomEntry(Text_title_notification);

    public static string GetRandomDescriptionNotification() => RandomEntry(Text_description_notification);

    public static string GetRandomTipsGame() => RandomEntry(Text_tips_game);

    protected override void Awake()
    {
        base.Awake();
        // An instance that did not become the singleton stops here. It never subscribes, so the
        // shared texts are not reloaded and RefreshLanguage is not posted twice for one change.
        if (!ReferenceEquals(Instance, this)) return;
        share_instance = LocalizationManager.Shared;
        _reload = Reload;
        // Reload is reached only through this event, so the subscription has to come before
        // StartLanguage sets the first language. The other way round, the fields would stay empty
        // until the player changed language.
        share_instance.LanguageChanged += _reload;
        StartLanguage(share_instance);
    }

    protected override void OnDestroy()
    {
        // Without this the service would keep the destroyed instance reachable and go on calling
        // its Reload. An instance turned away in Awake has both fields null and removes nothing.
        if (share_instance != null && _reload != null) share_instance.LanguageChanged -= _reload;
        _reload = null;
        base.OnDestroy();
    }

    /// <summary>
    /// The player's saved choice when there is one, otherwise the device's language (the player state
    /// loads the one or the other); a code that is not offered gives way to the device's language, and
    /// a table that cannot be read to the first language. The language shown becomes the one the
    /// settings mark as chosen; nothing is saved until the player picks one.
    /// </summary>
    private static void StartLanguage(LocalizationManager service)
    {
        string code = PlayerData.DefaultLanguage;
        // With "de" saved but not offered, a Russian-language device starts in "ru" and any other
        // device in "en", the two codes GetLanguageDevice can return.
        if (!service.IsSupported(code))
        {
            string device = LanguageEnums.GetLanguageDevice();
            Log.Warn($"The saved language \"{code}\" is not offered; the game starts in \"{device}\".");
            code = device;
        }
        // The last resort is the first language offered, if there is one. Its result is not tested
        // here, because the check on CurrentLanguage below covers a failure of this call too.
        if (!service.SetLanguage(code) && service.SupportedLanguages.Count > 0)
            service.SetLanguage(service.SupportedLanguages[0].Code);
        // No language is in use at this point, so the player's saved code is kept rather than
        // overwritten with an empty one.
        if (service.CurrentLanguage.Length == 0) return;
        PlayerData.DefaultLanguage = service.CurrentLanguage;
        Log.Info($"The texts are in \"{service.CurrentLanguage}\".");
    }

    private void Reload()
    {
        // The null-forgiving mark holds because Awake sets share_instance before it subscribes
        // this method.
        LocalizationManager service = share_instance!;
        // The target is null because the fields are static. The field's name doubles as the table
        // key.
        foreach (FieldInfo field in SingleTextFields) field.SetValue(null, service.GetText(field.Name));
        Text_label_item_name = ReadList(service, ItemNameKey, GameConfig.TotalItem);
        Text_title_notification = ReadList(service, TitleNotificationKey, size_title_notification);
        Text_description_notification = ReadList(service, DescriptionNotificationKey, size_description_notification);
        Text_tips_game = ReadList(service, TipsGameKey, size_tips_game);
        // Posted after the last list is filled, so that a listener redrawing at once, as the HUD
        // does, finds the single texts and the lists in the same language.
        this.PostActionEvent(ActionEnums.ActionID.RefreshLanguage);
    }

    private static string[] ReadList(LocalizationManager service, string keyFormat, int size)
    {
        // A negative size would make the allocation throw, so it counts as zero and gives an empty
        // list. With a size of 3, indexes 0 to 2 receive the entries numbered 1 to 3.
        var list = new string[Math.Max(size, 0)];
        for (int i = 0; i < list.Length; i++) list[i] = service.GetText(NumberedKey(keyFormat, i + 1));
        return list;
    }

    /// <summary>
    /// The invariant culture keeps a key the same whatever the device's regional settings are.
    /// TipsGameKey with 2 gives "Text_tips_game_2".
    /// </summary>
    private static string NumberedKey(string keyFormat, int number) =>
        string.Format(CultureInfo.InvariantCulture, keyFormat, number);

    /// <summary>
    /// An empty list, as before the first load or with a size of 0, gives an empty string, since it
    /// has no index to draw. Otherwise the list length is passed as the upper bound, which relies
    /// on Range leaving that bound out.
    /// </summary>
    private static string RandomEntry(string[] list) =>
        list.Length == 0 ? "" : list[GameRandom.Range(0, list.Length)];

    private static string[] EmptyItemNames()
    {
        var names = new string[GameConfig.TotalItem];
        // A new string array holds nulls, so it is filled with empty strings; GetItemName then
        // returns text even before a language is loaded.
        Array.Fill(names, "");
        return names;
    }

    private static FieldInfo[] FindSingleTextFields()
    {
        var fields = new List<FieldInfo>();
        // Only public static fields are considered, which leaves out the instance fields such as
        // the list sizes.
        foreach (FieldInfo field in typeof(ApplicationLanguage).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // The type test drops the numbered lists, which share the prefix but are string
            // arrays. IsLiteral drops constants, which reflection cannot assign. The prefix is
            // compared ordinally, so the match depends on neither culture nor letter case.
            if (field.FieldType == typeof(string) && !field.IsLiteral && field.Name.StartsWith(TextFieldPrefix, StringComparison.Ordinal))
                fields.Add(field);
        }
        return fields.ToArray();
    }

    private static void ClearTexts()
    {
        // Puts the texts back to the values their initialisers give them. RefreshLanguage is not
        // posted, so a view already open keeps what it shows. A new list needs its line here as
        // well as in Reload.
        foreach (FieldInfo field in SingleTextFields) field.SetValue(null, "");
        Text_label_item_name = EmptyItemNames();
        Text_title_notification = Array.Empty<string>();
        Text_description_notification = Array.Empty<string>();
        Text_tips_game = Array.Empty<string>();
    }
}
