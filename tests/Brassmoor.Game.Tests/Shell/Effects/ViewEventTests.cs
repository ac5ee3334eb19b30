/*
 * Checks that an object raises one event on entering the camera's view and one on leaving it.
 * Moving, deactivating the object and disabling its renderer must each count. Changes show up when
 * the host steps, so every change is followed by a step before the list of events is compared.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Shell.Effects;

public sealed class ViewEventTests : GameTest
{
    [Fact]
    public void Entering_and_leaving_the_view_each_raise_their_event_once()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        var go = new GameObject("watched");
        go.Node.Position = new Vec3(20f, 0f, 0f);
        // The sprite reaches 1 unit from its centre, so a centre 0.9 beyond the view's edge still
        // overlaps it, while 1.1 beyond is clear of it.
        go.AddComponent<SpriteRenderer>().Size = new Vec2(2f, 2f);
        var view = go.AddComponent<ViewEvent>();
        var events = new List<string>();
        view.OnVisible += () => events.Add("visible");
        view.OnInVisible += () => events.Add("invisible");

        Host.Step(3);
        Assert.Empty(events);

        // Its edge reaches into the view before its centre does.
        go.Node.Position = new Vec3(camera.HalfWidth + 0.9f, 0f, 0f);
        Host.Step(3);
        Assert.Equal(["visible"], events);

        // Moving from the right edge to the top edge keeps the object in view, so no event may be
        // added.
        go.Node.Position = new Vec3(0f, camera.OrthographicSize + 0.9f, 0f);
        Host.Step();
        go.SetActive(false);
        Host.Step();
        Assert.Equal(["visible", "invisible"], events);

        go.SetActive(true);
        Host.Step();
        view.sprite_renderer!.Enabled = false;
        Host.Step();
        Assert.Equal(["visible", "invisible", "visible", "invisible"], events);

        view.sprite_renderer.Enabled = true;
        Host.Step();
        go.Node.Position = new Vec3(-camera.HalfWidth - 1.1f, 0f, 0f);
        Host.Step();
        Assert.Equal(["visible", "invisible", "visible", "invisible", "visible", "invisible"], events);
    }
}
