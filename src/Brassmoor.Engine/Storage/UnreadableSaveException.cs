namespace Brassmoor.Engine.Storage;

/// <summary>The save file opened but is not a store this game wrote: wrong tables, wrong columns or rows it cannot have written.</summary>
internal sealed class UnreadableSaveException(string reason) : Exception(reason);
