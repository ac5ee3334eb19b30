using Brassmoor.Game.Board;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Features.Bonus;

/// <summary>The mega-reward dialog that opens a watch-to-open box after an advert.</summary>
public sealed partial class MegaRewardManager : Singleton<MegaRewardManager>
{
    /// <summary>The box the dialog will open.</summary>
    public NodeComponent? currentNodeComponent;

    /// <summary>The dialog is open.</summary>
    public bool IsEnable;

    public void EnableHud() => IsEnable = true;

    public void SetNodeComponent(NodeComponent node) => currentNodeComponent = node;
}
