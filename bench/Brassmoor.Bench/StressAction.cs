namespace Brassmoor.Bench;

/// <summary>What the stress driver did in a frame.</summary>
public enum StressAction
{
    None,
    DropBox,
    TapBox,
    TapItem,
    Merge,
    Swap,

    /// <summary>A car bought with the heads-up display's buy button, through the pointer.</summary>
    BuyFromHud,

    /// <summary>Diamonds paid out, flying to their counter.</summary>
    DiamondPayout,

    /// <summary>The open dialog (a level-up's) closed with the back key.</summary>
    CloseDialog,
}
