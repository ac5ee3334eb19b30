namespace Brassmoor.Engine;

/// <summary>How a tween's progress maps to its value; each runs 0 to 1 (the back easings overshoot on the way).</summary>
public enum Ease { Linear, OutQuad, InQuad, InOutQuad, OutBack, InBack, OutCubic }
