using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Language;

/// <summary>One button of the language dialog and the parts it is drawn with.</summary>
public sealed class LanguageButton
{
    /// <summary>Name of the child holding the flag's image, and of the one holding the mark of the chosen language.</summary>
    public const string FlagChild = "Flag";
    public const string NameChild = "Name";
    public const string MarkChild = "Chosen";

    public LanguageButton(string code, GameObject go)
    {
        Code = code;
        GameObject = go;
        Button = go.GetComponent<Button>();
        Flag = go.Node.Find(FlagChild)?.GameObject.GetComponent<Image>();
        Name = go.Node.Find(NameChild)?.GameObject.GetComponent<Text>();
        Mark = go.Node.Find(MarkChild)?.GameObject;
    }

    public string Code { get; }
    public GameObject GameObject { get; }
    public Button? Button { get; }
    public Image? Flag { get; }
    public Text? Name { get; }
    public GameObject? Mark { get; }
}
