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
}
