namespace Strata.Game;

/// <summary>The cave's interface, which takes every pop while the player is in there.</summary>
public sealed class ExploreHoleUIManager() : UIRoot<ExploreHoleUIManager, ExploreHoleMainPage>(UIPlace.Cave);
