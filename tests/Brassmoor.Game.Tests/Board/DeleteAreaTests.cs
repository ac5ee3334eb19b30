/*
 * Checks which points the board's bin covers and how its switches behave. Bin builds a lone object
 * with a picture and a lid animation, and each test puts its questions to the DeleteArea made from
 * them. Its width and height come from picture size times node scale, and its centre follows the
 * node.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Board;
using Brassmoor.Game.Shell.Effects;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Board;

public sealed class DeleteAreaTests : GameTest
{
    // A bin 1 x 2 drawn at twice its size, standing at (3, 1).
    private static DeleteArea Bin(out Node node)
    {
        var go = new GameObject("Bin");
        node = go.Node;
        node.Position = new Vec3(3f, 1f, 0f);
        node.LocalScale = new Vec3(2f, 2f, 1f);
        var picture = go.AddComponent<SpriteRenderer>();
        picture.Size = new Vec2(1f, 2f);
        return new DeleteArea(node, picture, go.AddComponent<BinAnimation>());
    }

    /// <summary>
    /// The area is 2 x 4 around (3, 1), so x runs from 2 to 4 and y from -1 to 3. Points exactly on
    /// those edges count as outside: 2.01 is in, 2 is out.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, true)]
    [InlineData(2.01f, 1f, true)]
    [InlineData(2f, 1f, false)]
    [InlineData(4f, 1f, false)]
    [InlineData(3f, 2.99f, true)]
    [InlineData(3f, 3f, false)]
    [InlineData(3f, -1f, false)]
    public void The_area_is_its_picture_times_its_scale_edges_excluded(float x, float y, bool inside)
    {
        var bin = Bin(out _);

        Assert.Equal((2f, 4f), (bin.Width, bin.Height));
        Assert.Equal(inside, bin.Contains(new Vec3(x, y, 0f)));
    }

    [Fact]
    public void The_area_goes_where_its_node_goes()
    {
        var bin = Bin(out Node node);
        node.Position = new Vec3(-5f, 0f, 0f);

        Assert.True(bin.Contains(new Vec3(-5f, 0f, 0f)));
        Assert.False(bin.Contains(new Vec3(3f, 1f, 0f)));
        Assert.Equal(new Vec3(-5f, 0f, 0f), bin.Centre);
    }

    [Fact]
    public void Switched_on_it_takes_items_and_opens_its_lid_only_when_asked()
    {
        var bin = Bin(out _);
        Host.Step();

        bin.Enable(invite: false);
        Assert.True(bin.IsEnabled);
        Assert.False(bin.IsInviting);
        bin.Enable(invite: true);
        Assert.True(bin.IsInviting);

        // Switching off must also withdraw the invitation given just before.
        bin.Disable();
        Assert.False(bin.IsEnabled);
        Assert.False(bin.IsInviting);
    }
}
