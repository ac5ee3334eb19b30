/*
 * Selects the test by which RoutineScheduler resumes a routine.
 */
namespace Brassmoor.Engine;

/// <summary>
/// None lasts until the first yield.
/// </summary>
internal enum WaitKind { None, NextFrame, ScaledSeconds, RealSeconds, EndOfFrame, Condition, Routine }
