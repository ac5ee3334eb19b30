using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using Brassmoor.Game.Foundation.Loading;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Scenes;

/// <summary>
/// Builds the loading screen: a persistent object holding the <see cref="LoadingManager"/>, which stays
/// active across scene loads, and under it the screen itself (a canvas above everything, faded through
/// its group), hidden until a load shows it.
/// </summary>
public static class LoadingScreen
{
    public static LoadingManager Build()
    {
        var root = new GameObject("LoadingManager");
        var manager = root.AddComponent<LoadingManager>();
        manager._IsPersistent = true;

        var screen = new GameObject("LoadingScreen", root.Node);
        screen.AddComponent<Canvas>().SortingOrder = CanvasOrder.LoadingScreen;
        var group = screen.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        // The screen swallows the pointer while it is up, so nothing underneath is touched mid-switch.
        group.BlocksRaycasts = true;
        manager._CanvasGroup = group;

        var background = new GameObject("Background", screen.Node);
        background.AddComponent<UIRect>().Stretch();
        background.AddComponent<Image>().SpriteKey = SpriteKeys.LoadingBackground;

        var logo = new GameObject("Logo", screen.Node);
        logo.AddComponent<UIRect>().Place(new Vec2(0.5f, 0.36f), AssetCatalogue.CanvasSize(SpriteKeys.LoadingLogo), Vec2.Zero);
        var logoImage = logo.AddComponent<Image>();
        logoImage.SpriteKey = SpriteKeys.LoadingLogo;
        logoImage.RaycastTarget = false;

        var spinner = new GameObject("Spinner", screen.Node);
        spinner.AddComponent<UIRect>().Place(new Vec2(0.5f, 0.66f), AssetCatalogue.CanvasSize(SpriteKeys.LoadingSpinner), Vec2.Zero);
        var spinnerImage = spinner.AddComponent<Image>();
        spinnerImage.SpriteKey = SpriteKeys.LoadingSpinner;
        spinnerImage.RaycastTarget = false;
        spinner.AddComponent<LoadingSpinner>();

        var message = new GameObject("Message", screen.Node);
        message.AddComponent<UIRect>().Place(new Vec2(0.5f, 0.76f), new Vec2(960f, 80f), Vec2.Zero);
        var text = message.AddComponent<Text>();
        text.FontSize = 44f;
        text.Align = TextAlign.Center;
        manager.UILoadingInformation = text;

        screen.SetActive(false);
        return manager;
    }
}
