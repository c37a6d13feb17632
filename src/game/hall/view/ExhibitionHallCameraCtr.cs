/*
 * Limits the zone slides to the exhibition hall's number of zones.
 */
namespace Strata.Game;

/// <summary>The exhibition hall's camera.</summary>
public sealed class ExhibitionHallCameraCtr : ZoneCamera<ExhibitionHallCameraCtr>
{
    protected override int ZoneCount => ExhibitionHallManager.HallCount;
}
