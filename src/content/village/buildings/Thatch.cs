/*
 * Builds one slope of straw bundles flat along Z, tips it up to the ridge, and uses it again
 * turned half round for the other side, under a bound pole.
 */
namespace Strata.Content;

/// <summary>Straw roofs, laid in overlapping courses with ragged ends. Their eaves lie at y = 0.</summary>
static class Thatch
{
    const int Courses = 3;

    /// <summary>Two slopes and a bound ridge along X.</summary>
    public static Shape Gabled(double width, double depth, double rise)
    {
        // The slope's length comes from Pythagoras: depth 6 and rise 4 give 5. A width of 2.7
        // takes 10 bundles to a course.
        var (length, bundles) = (Math.Sqrt(depth * depth / 4 + rise * rise), Maths.Round(width / 0.27));
        var slope = Shape
            .Many(Courses * bundles, i => Bundle(i % bundles, i / bundles))
            .Turned(-Math.Atan2(rise, depth / 2) * Maths.Degrees, 0, 0)
            .At(0, 0, -depth / 2);
        return Shape.Group(
            slope,
            slope.Turned(0, 180, 0),
            Shape.Rod((-width / 2 - 0.2, rise + 0.12, 0), (width / 2 + 0.2, rise + 0.12, 0), 0.22).Paint(Palette.Wood),
            Shape
                .Torus(0.23, 0.05, 6, 3)
                .Turned(0, 0, 90)
                .Row(4, width / 4)
                .At(0, rise + 0.12, 0)
                .Paint(Palette.DarkWood)
        );

        // At 1.1 to 1.4 times its share of the slope, a bundle laps over the next course. The
        // swapped noise arguments keep its shade from following its length.
        Shape Bundle(int column, int course) =>
            Shape
                .Cone(0.19, 0.13, length / Courses * Noise.Between(1.1, 1.4, column, course), 5)
                .Paint(Palette.Straw.Darker(Noise.Between(0, 0.14, course, column)), Palette.Straw.Darker(0.3f))
                .Turned(102, 0, 0)
                .At((column + 0.5) * width / bundles - width / 2, 0, (course + 0.45) * length / Courses);
    }
}
