using Brassmoor.Engine;
using Brassmoor.Engine.Localization;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Shell.Dialogs;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Game.Shell.Language;

/// <summary>
/// The language dialog: one button per language offered, in the order they are offered, each with its
/// flag and its name; the chosen language's button is the one that cannot be pressed. Picking one
/// switches every text at once and saves the choice. It does not pause the defence.
/// </summary>
public sealed class UILanguageManager : Dialog<UILanguageManager>
{
    public LanguageIcon? _LanguageIcon;

    /// <summary>The parent of the language buttons (a scrolling list).</summary>
    public Node? _GroupButtonLanguage;

    /// <summary>Builds one language button: a <see cref="Button"/> with an <see cref="Image"/> for the flag under it and a <see cref="Text"/> for the name.</summary>
    public Template? _TransformButtonLanguage;

    /// <summary>The title.</summary>
    public LocalizedText? _LabelLanguage;

    public readonly List<LanguageButton> _ListLanguages = new();

    /// <summary>The instance id of the chosen language's button.</summary>
    public int InstanceId;

    protected override bool PausesDefence => false;

    protected override void Start() => InitButton();

    /// <summary>Makes the buttons once, for the languages offered, and marks the saved language's as chosen.</summary>
    public void InitButton()
    {
        if (_ListLanguages.Count > 0 || _GroupButtonLanguage == null || _TransformButtonLanguage == null) return;
        var languages = ApplicationLanguage.Instance?.GetSupportLanguage() ?? Array.Empty<LanguageInfo>();
        foreach (var language in languages)
        {
            var go = _TransformButtonLanguage.Instantiate(_GroupButtonLanguage);
            var item = new LanguageButton(language.Code, go);
            if (item.Flag != null) item.Flag.SpriteKey = _LanguageIcon?.GetIcon(LanguageEnums.GetLanguageId(language.Code));
            if (item.Name != null) item.Name.Content = language.Name;
            if (item.Button != null) item.Button.OnClick += () => Select(item);
            _ListLanguages.Add(item);
            if (string.Equals(language.Code, PlayerData.DefaultLanguage, StringComparison.Ordinal)) InstanceId = go.InstanceId;
        }
        RefreshItem();
    }

    /// <summary>Every button can be pressed but the chosen one.</summary>
    public void RefreshItem()
    {
        foreach (var item in _ListLanguages)
        {
            bool chosen = item.GameObject.InstanceId == InstanceId;
            if (item.Button != null) item.Button.Interactable = !chosen;
            item.Mark?.SetActive(chosen);
        }
    }

    /// <summary>The buttons are made on the first opening at the latest; the title follows the language by itself.</summary>
    protected override void OnEnableHud() => InitButton();

    private void Select(LanguageButton item)
    {
        ApplicationLanguage.Instance?.ChangeLanguage(item.Code);
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        InstanceId = item.GameObject.InstanceId;
        RefreshItem();
    }
}
