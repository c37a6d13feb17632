namespace Strata.Platform;

/// <summary>A component that hears the events of the <see cref="Animator"/> on its node.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
