namespace Brassmoor.Engine;

/// <summary>A component that hears when the colliders of its own object start and stop touching others (at least one of the two a trigger).</summary>
public interface ITriggerListener
{
    void OnTriggerEnter2D(Collider2D other);
    void OnTriggerExit2D(Collider2D other);
}
