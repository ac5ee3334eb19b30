/*
 * Selects which component callback Hooks.Run makes.
 */
namespace Brassmoor.Engine;

/// <summary>
/// PauseOn and PauseOff carry OnApplicationPause's true or false argument.
/// </summary>
internal enum Hook { Awake, OnEnable, Start, Update, LateUpdate, OnDisable, OnDestroy, PauseOn, PauseOff, Quit }
