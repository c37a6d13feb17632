namespace Strata.Platform;

/// <summary>A component that hears when its node's collider and another begin to overlap, one of them a trigger and one a body's.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
