using Brassmoor.Engine;

namespace Brassmoor.Game.Scenes.Defence;

/// <summary>One bend of the road: a cubic curve from where the previous bend ended, in world units.</summary>
public readonly record struct RoadBend(Vec2 Control1, Vec2 Control2, Vec2 End);
