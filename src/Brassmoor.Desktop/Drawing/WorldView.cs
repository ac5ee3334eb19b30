namespace Brassmoor.Desktop.Drawing;

/// <summary>What part of the world the camera shows: its centre and half its height, in world units.</summary>
public readonly record struct WorldView(float CentreX, float CentreY, float HalfHeight);
