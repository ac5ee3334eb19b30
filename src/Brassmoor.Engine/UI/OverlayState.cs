namespace Brassmoor.Engine;

/// <summary>Whether an overlay is meant to be on screen; a hidden one may still be playing its pop-out.</summary>
public enum OverlayState { Hidden, Visible }
