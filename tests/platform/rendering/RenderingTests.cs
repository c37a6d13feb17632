/*
 * Draws small scenes into pictures and checks the colours at points whose content is known, or
 * compares whole pictures byte by byte. Box, Square and Textured spawn what is to be seen, Look
 * draws a frame, At turns a place in the scene into a pixel, and AssertShows joins the two. The
 * renderer keeps work from frame to frame, so the order and number of Look calls matter. Drawing
 * once at another size makes the next picture start afresh, which gives the kept ones something to
 * be measured against.
 */
using System.Diagnostics;
using System.Threading;

namespace Strata.Tests.Platform;

/// <summary>What ends up in the pixels. The camera looks along +Z at the origin, and one unit is 20 pixels.</summary>
public sealed class RenderingTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// Shared by the tests and reaching from -1 to 1 on each axis. A test that changes vertices has
    /// to copy it first.
    /// </summary>
    static readonly Mesh Cube = Shape.Box(2, 2, 2, bevel: 0).Mesh;

    readonly Camera _camera;

    /// <summary>
    /// OrthographicSize is half the view's height: 320 pixels show 16 units, and 180 pixels show x
    /// from -4.5 to 4.5. At relies on these numbers.
    /// </summary>
    public RenderingTests() =>
        _camera = Spawn(new Camera { OrthographicSize = 8, Background = Color.Black }, new(0, 0, -20));

    [Theory]
    [InlineData(QualityLevel.Low, 0.5f)]
    [InlineData(QualityLevel.Medium, 1)]
    [InlineData(QualityLevel.High, 1)]
    public void CamerasDrawInOrderAndSeeOnlyTheirLayers(QualityLevel level, float scale)
    {
        Quality.Level = level;
        // Points checked below lie half a unit from the nearest edge, so that they hold at half
        // resolution too.
        Quality.RequestResolution((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        CameraOnTop();
        Box(Red, new(0, 3, 0));
        // Mirroring reverses the winding of the triangles, yet the same side must be drawn.
        Box(Red, new(0, -3, 0)).Node.LocalScale = new(-1, 1, 1);
        Box(Blue, new(3, 0, 0)).Node.Layer = 2;
        // Both squares stand behind the boxes. Green covers its box because the second camera
        // draws it later; blue, seen by the first camera, stays hidden where the box is. Neither
        // camera sees layer 2.
        Square(Green, new(1, 3, 5)).Node.Layer = 1;
        Square(Blue, new(1, -3, 5));

        AssertShows((-0.5f, 3, Red), (0.5f, 3, Green), (0.5f, -3, Red), (1.5f, -3, Blue), (3, 0, Color.Black));
    }

    [Fact]
    public void ManyMeshesAreEachDrawnInTheirPlaceWhenTheirWorkIsShared()
    {
        // In one material: more triangles than one draw holds, some of them mirrored, and one mesh larger than a draw.
        _camera.OrthographicSize = 16;
        var white = Flat(Color.White);
        var cells = new List<(Vector3 At, Color Color)>();
        for (var column = 0; column < 8; column++)
        for (var row = 0; row < 12; row++)
        {
            // Red tells the column and green the row, so a box drawn in another's place shows the
            // wrong colour.
            var color = new Color(column / 7f, row / 11f, (column + row) % 2);
            var at = new Vector3(2 * column - 7, 2 * row - 13, 0);
            var box = Spawn(new MeshRenderer(Shape.Box(1, 1, 1, bevel: 0).Paint(color).Mesh, white), at);
            if ((column + row) % 3 == 0)
                box.Node.LocalScale = new(-1, 1, 1);
            cells.Add((at, color));
        }
        Spawn(new MeshRenderer(Strip(1200), white), new(0, 12, 0));

        var picture = Look();
        // With OrthographicSize doubled a unit is 10 pixels, while At reckons with 20, hence the
        // halves.
        Assert.All(
            cells.Append((new(0, 12, 0), Color.White)),
            cell =>
                AssertNear(
                    cell.Color.ToVector().AsVector3(),
                    At(picture, cell.At.X / 2, cell.At.Y / 2).ToVector().AsVector3(),
                    within: 0.02f
                )
        );
    }

    [Fact]
    public void ALargeMeshIsDrawnRightAgainAfterTheRoomItTookHasBeenGivenBack()
    {
        var large = Spawn(new MeshRenderer(Strip(6000), Flat(Color.White)), new(0, 3, 0));
        Box(Red, new(0, -3, 0));
        AssertShows((0, 3, Color.White), (0, -3, Red));

        large.Node.Active = false;
        // Twice the interval, so that at least one trim falls while the mesh is away, wherever in
        // the interval it left. The tiny picture only passes the time.
        for (var frame = 0; frame < 2 * Renderer.FramesBetweenTrims; frame++)
            Game.Look(18, 32);
        large.Node.Active = true;
        AssertShows((0, 3, Color.White), (0, -3, Red));
    }

    [Fact]
    public void ATextureOfWhatIsGoneIsPaintedAgainOnItsReturnWhileOneOfWhatIsOutOfSightIsKept()
    {
        var paints = new Dictionary<Color, int>();
        // As the village above the pit, and a hall that has been left.
        var aside = Textured(Green, new(0, 3, 0), paints);
        var gone = Textured(Blue, new(0, -3, 0), paints);
        AssertShows((0, 3, Green), (0, -3, Blue));

        (aside.Node.Position, gone.Node.Active) = (new(0, 300, 0), false);
        // A quarter longer than an unused texture is kept. The first box is still active, merely
        // out of view, and that has to count as use.
        for (var frame = 0; frame < Renderer.FramesBeforeUnusedTexturesGo * 5 / 4; frame++)
            Game.Look(18, 32);
        (aside.Node.Position, gone.Node.Active) = (new(0, 3, 0), true);
        AssertShows((0, 3, Green), (0, -3, Blue));
        // Green was painted once and kept; blue was given back and had to be painted a second
        // time.
        Assert.Equal((1, 2), (paints[Green], paints[Blue]));
    }

    [Fact]
    public void TheTexturesThatOnlyASceneThatHasGoneDrewAreGivenBackWithinSeconds()
    {
        var paints = new Dictionary<Color, int>();
        var dig = Textured(Green, new(0, 3, 0), paints);
        Game.Look(18, 32);
        // A hall: an exhibit of its own, and a sign that the dig shows too once the hall has gone.
        dig.Node.Active = false;
        var exhibit = Textured(Blue, new(0, -3, 0), paints);
        Textured(Red, new(3, 0, 0), paints);
        AssertShows((0, -3, Blue), (3, 0, Red));
        // Order matters here: the hall has been drawn, the change of scene is noted, one frame
        // shows what the new scene uses, and only then is the old scene forgotten. Red is drawn on
        // both sides of the change and so must stay.
        Offscreen.Use(window => window.Renderer.NoteSceneCame());

        (dig.Node.Active, exhibit.Node.Active) = (true, false);
        Game.Look(18, 32);
        Offscreen.Use(window => window.Renderer.ForgetLeftScene());
        for (var frame = 0; frame < 5 * 60; frame++)
            Game.Look(18, 32);
        exhibit.Node.Active = true;
        AssertShows((0, 3, Green), (0, -3, Blue), (3, 0, Red));
        // Blue alone is painted twice, because only the hall drew it. Green was away just for the
        // hall's one picture.
        Assert.Equal((1, 2, 1), (paints[Green], paints[Blue], paints[Red]));
    }

    /// <summary>A box with a texture of its own, that counts how often it is painted.</summary>
    MeshRenderer Textured(Color color, Vector3 at, Dictionary<Color, int> paints)
    {
        // Made once, outside the callback, so that a repaint only counts and hands back the same
        // pixels. The count is kept by colour, so each texture of a test needs a colour of its
        // own.
        var pixels = Plain(color, 8).MakePixels()!;
        paints[color] = 0;
        var texture = new Texture(
            8,
            8,
            () =>
            {
                paints[color]++;
                return pixels;
            }
        );
        var mesh = Shape.Box(2, 2, 2, bevel: 0).Paint(new Coat(Color.White, new(Textured: 1))).Mesh;
        return Spawn(new MeshRenderer(mesh, Flat(Color.White).Set(Material.BaseTexture, texture)), at);
    }

    [Fact]
    public void AModelStandsBetweenCanvasesAndGlassIsBlendedFromBehind()
    {
        // Both squares are nearer than the box, so depth alone would put them in front of it. The
        // sorting order has to win: the box covers red and is covered by blue.
        Square(Red, new(-1, 0, -9)).SortingOrder = 1;
        Box(Green, default).SortingOrder = 2;
        Square(Blue, new(1.5f, 0, -9)).SortingOrder = 3;
        // The nearer pane is spawned first, so drawing in order of spawning would go wrong. From
        // behind, half blue on black gives (0, 0, 0.5), and half red over that (0.5, 0, 0.25); the
        // other way round it would be (0.25, 0, 0.5).
        Box(Red.WithAlpha(0.5f), new(0, 4, 0)).Material!.Blend = BlendMode.Alpha;
        Box(Blue.WithAlpha(0.5f), new(0, 4, 5)).Material!.Blend = BlendMode.Alpha;

        AssertShows((-1.5f, 0, Red), (-0.5f, 0, Green), (0.75f, 0, Blue), (0, 4, new(0.5f, 0, 0.25f)));
    }

    [Fact]
    public void ShadowsFallAwayFromTheSunAndAreNeverBlack()
    {
        SunlitWall();
        Spawn(new MeshRenderer(Cube));

        var picture = Look();
        // Light runs equally along +X and +Z, so on the wall's face at z = 2 the cube's shadow
        // spans x from 0 to 4 and y from -1 to 1. The point at 2.5 is in it, while -2.5 and the
        // one at height 4 are lit.
        Assert.InRange(At(picture, 2.5f, 0).G, 0.5f, At(picture, -2.5f, 0).G - 0.1f);
        Assert.Equal(At(picture, -2.5f, 0), At(picture, 2.5f, 4));
    }

    [Fact]
    public void AFloorThatReachesBehindAPerspectiveCameraShowsRightUpToItsFeet()
    {
        // Three rows of squares across the view: one wholly behind the eye, one from the eye onwards, one ahead.
        (_camera.Orthographic, _camera.FieldOfView) = (false, 60);
        // The rows cover z from -80 to -40, -40 to 0 and 0 to 40, with the eye at -20. The middle
        // squares thus have corners on both sides of the eye and have to be cut, not dropped.
        var floor = Shape.Sheet(3, 3, (u, v) => new((u - 0.5f) * 120, -2, (v - 0.5f) * 120 - 20)).Mesh;
        var green = Flat(Green);
        green.TwoSided = true;
        Spawn(new MeshRenderer(floor, green));

        var picture = Look();
        // The bottom row of pixels looks 30 degrees down and meets the floor about 3.5 units
        // ahead, in the middle squares. Pixel rows count downwards, so row 100 is above the
        // horizon.
        Assert.Equal(Green, Color.From(picture[90, 319]));
        Assert.Equal(Color.Black, Color.From(picture[90, 100]));
    }

    [Theory]
    [InlineData(QualityLevel.Low)]
    [InlineData(QualityLevel.Medium)]
    public void APictureKeptFromFrameToFrameIsTheOneThatWouldBeDrawnAfresh(QualityLevel level)
    {
        var walker = SunlitWalker(level);
        var (painted, glass) = (Box(Green, new(2, -4, 0)), Box(Blue.WithAlpha(0.5f), new(0, 4, -3)));
        glass.Material!.Blend = BlendMode.Alpha;
        // One material and one mesh for both, so that trading places leaves the picture as it was.
        var stone = Flat(Red);
        var twins = (
            Spawn(new MeshRenderer(Cube, stone), new(-3, 1, 0)),
            Spawn(new MeshRenderer(Cube, stone), new(3, 1, 0))
        );
        Action[] changes =
        [
            () => walker.Node.LocalPosition += new Vector3(1.3f, -1.7f, 0),
            () => Trade(walker, painted),
            // Each twin shows what the other did, and so rests as long: the one that walks off leaves nothing behind.
            () =>
            {
                Trade(twins.Item1, twins.Item2);
                Look();
                twins.Item1.Node.LocalPosition += new Vector3(0, -2.5f, 0);
            },
            () => painted.Material!.Set(Material.BaseColor, Blue),
            () => glass.Node.LocalEuler = new(0, 0, 30),
            () => Box(Green, new(-2, -6, 0)),
            () => walker.Enabled = false,
            () => painted.CastsShadow = false,
            () => Quality.Level = Quality.Level == QualityLevel.Low ? QualityLevel.Medium : QualityLevel.Low,
        ];

        // Each change is made twice, checked once in the next picture and once 60 pictures later.
        // Nothing is undone in between, so the changes build on each other and their order is part
        // of the test.
        foreach (var change in changes)
        foreach (var framesLater in (int[])[1, 60])
        {
            // The check before ended with a picture drawn afresh; this one gives the renderer a
            // kept picture for the change to disturb.
            Look();
            change();
            AssertAsDrawnAfresh(Enumerable.Range(0, framesLater).Select(_ => Look()).ToList()[^1]);
        }
    }

    [Fact]
    public void WhatQuadsCoveredInAKeptPictureComesBackWhenTheyMoveOn()
    {
        CameraOnTop();
        Spawn(new MeshRenderer(Cube, Flat(Red)), new(0, 0, 3)).Node.LocalScale = new(9, 9, 1);
        var (inScene, onTop) = (Square(Green, new(-2, 4, 0)), Square(Blue, new(2, -4, 0)));
        onTop.Node.Layer = 1;
        // The first picture is drawn afresh, and the later ones let the meshes and then the quads
        // be kept.
        Enumerable.Range(0, 3).ToList().ForEach(_ => Look());
        AssertShows((-2, 4, Green), (2, -4, Blue));

        // Each quad is 2 units high and moves by 1.5, so its new place overlaps the old. The last
        // two points are the centres of the step before, now half a unit outside the quad, where
        // the wall must be back.
        foreach (var step in Enumerable.Range(1, 4))
        {
            inScene.Node.LocalPosition += new Vector3(0, -1.5f, 0);
            onTop.Node.LocalPosition += new Vector3(0, 1.5f, 0);
            AssertShows(
                (-2, 4 - 1.5f * step, Green),
                (2, -4 + 1.5f * step, Blue),
                (-2, 5.5f - 1.5f * step, Red),
                (2, -5.5f + 1.5f * step, Red)
            );
        }
        onTop.Enabled = false;
        inScene.Enabled = false;
        AssertShows((-2, -2, Red), (2, 2, Red));
    }

    [Fact]
    public void QuadsKeptFromFrameToFrameAreTheOnesThatWouldBeDrawnAfresh()
    {
        CameraOnTop();
        Spawn(new MeshRenderer(Cube, Flat(Red)), new(0, 0, 3)).Node.LocalScale = new(9, 9, 1);
        var (walker, glass) = (Box(Green, new(-4, 6, 0)), Box(Blue.WithAlpha(0.5f), new(3, -4, 0)));
        glass.Material!.Blend = BlendMode.Alpha;
        // These two overlap and the white one is half transparent, so trading their sorting order
        // changes the blend where they meet.
        var (low, high) = (Square(Blue, new(0, 1, 0)), Square(Color.White.WithAlpha(0.5f), new(0.5f, 1.5f, 0)));
        var (far, onTop) = (Square(Green, new(-3, -5, 0)), Square(Red.WithAlpha(0.5f), new(2, 5, 0)));
        onTop.Node.Layer = 1;
        // Clearing this texture alters a picture although the quad that shows it stays the same, a
        // change the renderer has to notice by the texture.
        var fog = new RenderTexture(16, 16);
        fog.Clear(Blue);
        var fogged = Square(Color.White, new(-3, 1, 0), fog);
        Action[] changes =
        [
            () => low.Color = Green,
            () => (low.SortingOrder, high.SortingOrder) = (1, 0),
            () => walker.Node.LocalPosition = new(0, 1, 0),
            () => walker.Node.LocalPosition = new(3, -3, 0),
            () => far.Enabled = false,
            () => onTop.Node.LocalPosition = new(0.5f, 1, 0),
            () => fog.Clear(Green),
            () => Square(Green, new(3, -4, 0)),
        ];

        foreach (var change in changes)
        {
            // After a picture drawn afresh, the first keeps the meshes, the second the quads too.
            Look();
            Look();
            change();
            var kept = Look();
            Game.Look(90, 160);
            // No difference at all is allowed, since this scene has no shadows whose edges might
            // shift.
            Assert.Equal(0, kept.Bytes.Zip(Look().Bytes, (a, b) => Math.Abs(a - b)).Max());
        }
    }

    [Fact]
    public void AMeshIsDrawnWhereverItsParentTakesItAndAsLargeAsItsMeshIs()
    {
        var (from, to) = (Box(Green, new(-3, 0, 0)).Node, Box(Green, new(3, 0, 0)).Node);
        var box = Box(Red, new(0, 5, 0));
        // Taking a parent keeps the local position, so the box goes from (0, 5) to (-3, 5), and
        // later goes along when the parent moves.
        box.Node.SetParent(from);
        AssertShows((-3, 5, Red), (3, 5, Color.Black));

        from.LocalPosition += new Vector3(0, -2, 0);
        AssertShows((-3, 3, Red), (-3, 5, Color.Black));

        box.Node.SetParent(to);
        AssertShows((3, 5, Red), (-3, 3, Color.Black));

        // Out of sight at first, a larger mesh reaches back into it.
        box.Node.LocalPosition = new(0, 10, 0);
        // At a height of 10 the box ends at 9, above the view's edge at 8. The mesh of height 8
        // then reaches down to 6 without its node having moved.
        AssertShows((3, 7.5f, Color.Black));
        box.Mesh = Shape.Box(8, 8, 2, bevel: 0).Mesh;
        AssertShows((3, 7.5f, Red));
    }

    [Fact]
    public void AKeptPictureFollowsAMovingCameraToTheNearestPixelAndIsExactOnceItStops()
    {
        _camera.Lighting = new() { ToSun = new(-1, 0.5f, -1), Shadows = true };
        Spawn(new MeshRenderer(Cube) { CastsShadow = false }, new(0, 0, 3)).Node.LocalScale = new(30, 30, 1);
        foreach (var i in Enumerable.Range(0, 12))
            Box(i % 2 == 0 ? Red : Green, new(i % 4 * 3 - 5, i / 4 * 4 - 5, i % 3 - 1)).Material = null;
        var walker = Box(Blue, new(-4, -4, -1));
        Rest();

        // Two pixels across and one and a half up in each frame, and nearer along the view: each picture is the last
        // one moved, from at most half a pixel off, with the walker and what came into view drawn anew.
        var moving = Look();
        foreach (var _ in Enumerable.Range(0, 12))
        {
            _camera.Node.LocalPosition += new Vector3(0.1f, 0.075f, 0.4f);
            walker.Node.LocalPosition += new Vector3(0.3f, 0.2f, 0);
            moving = Look();
        }
        // Taken after the last moving picture, because drawing afresh throws the kept one away.
        var fresh = Fresh();
        // Small differences are expected from a picture moved by whole pixels, so only bytes more
        // than 40 apart count, and at most one in a hundred may be so.
        var differing = moving.Bytes.Zip(fresh.Bytes, (a, b) => Math.Abs(a - b) > 40).Count(far => far);
        Assert.InRange(differing, 0, moving.Bytes.Length / 100);

        // A camera that starts to move is drawn where it is; as it moves on by a fifth of a pixel, the picture stays,
        // where drawing it afresh would not.
        Rest();
        _camera.Node.LocalPosition += new Vector3(0.01f, 0, 0);
        var started = Look();
        _camera.Node.LocalPosition += new Vector3(0.01f, 0, 0);
        Assert.InRange(started.Bytes.Zip(Look().Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

        // Still again, it is drawn exactly where the camera is.
        var stopped = Look();
        // The camera has not moved since the last picture, yet this one must differ: the kept
        // picture lagged by a fifth of a pixel and is now put right. The lower limit of 20 proves
        // that it was.
        Assert.InRange(started.Bytes.Zip(stopped.Bytes, (a, b) => Math.Abs(a - b)).Max(), 20, 255);
        Assert.InRange(stopped.Bytes.Zip(Fresh().Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 24);

        void Rest() => Enumerable.Range(0, 60).ToList().ForEach(_ => Look());

        Pixels Fresh()
        {
            Game.Look(90, 160);
            return Look();
        }
    }

    [Fact]
    public void AStillSceneKeepsItsShadowsWhileAnotherViewTakesTurnsWithTheMap()
    {
        SunlitWall();
        Spawn(new MeshRenderer(Cube), new(-1, 0, -2));
        // The cube's shadow covers x from -0.6 to 3.4 at the plate's face, so the whole plate,
        // from 0 to 2, lies in it. As the plate casts none, repainting it changes what is drawn
        // but not the shadows.
        var plate = Spawn(new MeshRenderer(Cube, new Material(Shader.Lit)) { CastsShadow = false }, new(1, 0, 0.5f));
        plate.Node.LocalScale = new(1, 1, 0.1f);

        // Its sun is elsewhere, and it draws the map anew after the first camera.
        CameraOnTop().Lighting = new() { ToSun = new(1, 1, -1), Shadows = true };
        Spawn(new MeshRenderer(Cube), new(4, 6, 3)).Node.Layer = 1;
        Spawn(new MeshRenderer(Cube), new(4, 6, -3)).Node.Layer = 1;

        foreach (var shade in (Color[])[Red, Green, Blue, Red, Green])
        {
            plate.Material!.Set(Material.BaseColor, shade);
            // The plate is drawn again in a kept picture and needs the first sun's shadows, though
            // the second camera used the map last.
            var kept = Look();
            Game.Look(90, 160);
            Assert.InRange(kept.Bytes.Zip(Look().Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 8);
        }
    }

    [Fact]
    public void FeaturesOutlineTheirLayersAndShowThroughWhileSwitchedOn()
    {
        Box(Red, new(0, 3, 0)).Node.Layer = 1;
        // Stands behind the blue box, so it can only be seen through it. Its green is added to the
        // blue, which gives (0, 1, 1).
        Box(Red, new(0, -3, 5)).Node.Layer = 2;
        Box(Blue, new(0, -3, 0));
        var ink = new Material(Shader.Outline).Set(Material.OutlineWidth, 40).Set(Material.OutlineColor, Green);
        var rays = new Material(Shader.Unlit) { Blend = BlendMode.Additive, ShowsThrough = true }.Set(
            Material.BaseColor,
            Green
        );
        var outline = Spawn(new RenderFeature("Outline", LayerMask.Of(1), ink));
        var xRay = Spawn(new RenderFeature("X-ray", LayerMask.Of(2), rays));
        Spawn(new MeshRenderer(Shape.Ball(1).Mesh), new(-3, 0, 0)).Node.Layer = 1;
        // The ball's radius is 1, so a height of 1.25 is just outside it, where only the outline
        // can be.
        AssertShows((0, 3, Red), (-3, 1.25f, Green), (0, -3, new(0, 1, 1)));

        outline.Enabled = xRay.Enabled = false;
        AssertShows((-3, 1.25f, Color.Black), (0, -3, Blue));
    }

    [Fact]
    public void AnOutlineGoesRoundAMirroredMeshAndOneHalfOutOfThePicture()
    {
        var ink = new Material(Shader.Outline).Set(Material.OutlineWidth, 40).Set(Material.OutlineColor, Green);
        Spawn(new RenderFeature("Outline", LayerMask.Of(1), ink));
        var ball = Shape.Ball(1).Mesh;
        // Centred on the picture's left edge at x = -4.5, so half of the ball is cut off. The
        // points below lie about 1.25 from the centres, a quarter of a unit beyond the surface.
        Spawn(new MeshRenderer(ball), new(-4.5f, 0, 0)).Node.Layer = 1;
        var mirrored = Spawn(new MeshRenderer(ball), new(2, 0, 0)).Node;
        (mirrored.Layer, mirrored.LocalScale) = (1, new(-1, 1, 1));

        AssertShows(
            (-4.3f, 1.25f, Green),
            (-3.25f, 0, Green),
            (2, 1.25f, Green),
            (0.75f, 0, Green),
            (2, -1.25f, Green)
        );
    }

    [Fact]
    public void AShaderSeesPropertiesLayersAndChangedVertexColors()
    {
        // Each channel answers one question: red shows the property, green the vertex colour and
        // blue the layer, where layer 2 gives 2 / 4 = 0.5.
        const string source =
            "uniform float _Red; void surface(inout Surface s) { s.color = vec3(_Red, s.colors.g, s.layer / 4.0); }";
        var material = new Material(new("Probe", source) { IsLit = false }).Set("_Red", 1);
        // A copy, because the colours set below would otherwise change the cube of the other
        // tests.
        var mesh = Cube.Copy();
        Spawn(new MeshRenderer(mesh, material)).Node.Layer = 2;
        AssertShows((0, 0, new(1, 1, 0.5f)));

        material.Set("_Red", 0.25f);
        // The new array holds zeros, so green drops from 1 to 0. The mesh has been drawn before,
        // so the change has to reach what the renderer kept of it.
        mesh.Colors = new Color[mesh.Positions.Length];
        AssertShows((0, 0, new(0.25f, 0, 0.5f)));
    }

    [Fact]
    public void ABrokenShaderIsLoggedAndDrawnPlain()
    {
        // Announced before the cube is drawn. The broken shader must still leave the cube in the
        // picture, in white.
        Game.ExpectError("\"Broken\" does not compile");
        Spawn(new MeshRenderer(Cube, new Material(new("Broken", "nonsense") { IsLit = false })));
        AssertShows((0, 0, Color.White));
        Assert.True(Game.Logged("does not compile"));
    }

    [Fact]
    public void SpritesStayRightWhileTheAtlasFillsUpAndStartsAfresh()
    {
        var kept = Square(Color.White, new(0, 3, 0), Plain(Green, 8));
        var changing = Square(Color.White, default);
        for (var i = 0; i < 200; i++)
        {
            // Red switches with each step, so a sprite left over from the step before would be
            // caught.
            var color = new Color(i % 2, i % 3 / 2f, 1);
            changing.Style = new(Plain(color, 380));
            // The second point is one pixel inside the corner of the sprite that stays, where a
            // slight error in its place in the atlas would show first.
            AssertShows((0, 0, color), (0.95f, 3.95f, Green));
            // The pages that follow are made ahead too, as between frames.
            if (i % 7 == 0)
                Offscreen.Use(window => window.Renderer.UseSpareTime());
        }

        // The clip is in pixels: its right edge at 90 is the middle of the picture, so the
        // sprite's right half disappears.
        kept.Style = kept.Style with { Gray = true, Clip = new(0, 0, 90, 320) };
        AssertShows((-0.5f, 3, new(0.83f, 0.81f, 0.78f)), (0.5f, 3, Color.Black));
    }

    [Fact]
    public void LargeTexturesInHurriedFramesComeSoonWithEveryLevelRight()
    {
        // Too large for the atlas, so their levels are made on another thread and they are uploaded a frame apart; shown
        // small, a lower level is what shows.
        const int size = 512;
        Square(Color.White, new(0, 3, 0), Halves(size, Red, Blue));
        Square(Color.White, new(0, -3, 0), Halves(size, Green, Red));

        var picture = Look(hurried: true);
        var waited = Stopwatch.StartNew();
        // A hurried frame may leave a texture out, and then the black background shows. The time
        // limit turns a texture that does not come into a failed check below instead of an endless
        // loop.
        while (
            (At(picture, -0.5f, 3) == Color.Black || At(picture, -0.5f, -3) == Color.Black)
            && waited.Elapsed < TimeSpan.FromSeconds(10)
        )
            picture = Look(hurried: true);

        AssertShows(picture, (-0.5f, 3, Red), (0.5f, 3, Blue), (-0.5f, -3, Green), (0.5f, -3, Red));
    }

    /// <summary>A texture painted when it is first drawn, its left half in one colour and its right in another.</summary>
    static Texture Halves(int size, Color left, Color right)
    {
        var halves = new RenderTexture(size, size);
        halves.Clear(right);
        // The whole is cleared to the right colour first, and the stamp then covers x from 0 to
        // size / 2.
        halves.Stamp(Plain(left, 4), new(0, 0, size / 2, size));
        return new(size, size, halves.MakePixels);
    }

    /// <summary>
    /// On a busy machine the work begun ahead may wait long in the queue: a hurried frame soon does it itself, and does as
    /// many of the small ones as its time allows. A whole texture is one for each frame.
    /// </summary>
    [Theory]
    [InlineData(32, 24)]
    [InlineData(512, 1)]
    public void NewTexturesComeInHurriedFramesWhileEveryOtherThreadIsBusy(int size, int count)
    {
        // Never disposed, since the queue may come to some of these only once the test is over.
        var busy = new ManualResetEventSlim();
        try
        {
            // More than the pool will have threads for in the time the test takes.
            for (var i = 0; i < 500; i++)
                ThreadPool.UnsafeQueueUserWorkItem(_ => busy.Wait(), null);
            // As a pop's: four abreast, each with its own texture.
            var places = Enumerable.Range(0, count).Select(i => new Vector2(i % 4 * 2 - 3, i / 4 * 2 - 5)).ToList();
            foreach (var at in places)
                Square(Color.White, new(at, 0), Halves(size, Red, Blue));
            // A texture counts once its left half is exactly red, so one still missing does not.
            int Shown(Pixels picture) => places.Count(at => At(picture, at.X - 0.5f, at.Y) == Red);

            // Drawn as the window draws, on a thread of its own: a worker's waits may do queued work themselves.
            Pixels picture = null!;
            // Counts the pictures from the first that shows any texture to the one that shows them
            // all.
            var framesWithSome = 0;
            var frames = new Thread(() =>
            {
                var waited = Stopwatch.StartNew();
                do
                {
                    picture = Look(hurried: true);
                    framesWithSome += Shown(picture) > 0 ? 1 : 0;
                } while (Shown(picture) < count && waited.Elapsed < TimeSpan.FromSeconds(5));
            });
            frames.Start();
            // The picture is read here only after the thread has ended, so there is no race for
            // it.
            frames.Join();
            AssertShows(
                picture,
                [.. places.SelectMany(at => new[] { (at.X - 0.5f, at.Y, Red), (at.X + 0.5f, at.Y, Blue) })]
            );
            // With a single texture the loop ends at the first picture that shows it, which makes
            // 1. With 24, all must follow within two frames of the first.
            Assert.InRange(framesWithSome, 1, 3);
        }
        finally
        {
            // In a finally, because a failed check would otherwise leave the pool's threads
            // blocked for the tests that follow.
            busy.Set();
        }
    }

    [Fact]
    public void StampsShowInARenderTextureThatIsAlreadyOnScreen()
    {
        var fog = new RenderTexture(64, 64);
        fog.Clear(Blue);
        Square(Color.White, default, fog);
        AssertShows((-0.5f, 0.5f, Blue));

        // The stamp starts 32 pixels up and to the left of the texture, so only its last quarter
        // lands, on the top left. It comes after a picture has been drawn, so the renderer must
        // take up the new content.
        fog.Stamp(Plain(Red, 4), new(-32, -32, 64, 64));
        AssertShows((-0.5f, 0.5f, Red), (0.5f, 0.5f, Blue), (-0.5f, -0.5f, Blue));
    }

    [Fact]
    public void AModelPictureFramesItsActivePartsOnAClearGround()
    {
        // The ball stands far from the origin and beside a hidden one nine times as large. If the
        // hidden one were counted, the visible ball would be too small to reach pixel (32, 5).
        var model = new Node("", Shape.Ball(1).Node("", Flat(Red)).At(40, 7, 3), Shape.Ball(9).Node().Hidden());
        var picture = Offscreen.Paint(new ModelPicture(64, 64, () => model));

        Assert.Equal(Red.ToVector(), picture[32, 32]);
        Assert.Equal(Red.ToVector(), picture[32, 5]);
        Assert.Equal(Vector4.Zero, picture[2, 2]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AModelPictureThatAHurriedFrameLeavesComesInAFewFramesLaterAsAPatientFrameTakesIt(bool inStudio)
    {
        var studio = Offscreen.Use(window => window.Renderer.Studio);
        // A studio that throws as soon as it is asked for its context, so that in the second case
        // the picture has to come without one.
        var broken = new PictureStudio(_ => throw new InvalidOperationException("no context"), _ => 0);
        Offscreen.Use(window => window.Renderer.Studio = inStudio ? studio : broken);
        try
        {
            Square(Color.White, default, new ModelPicture(32, 32, () => Shape.Ball(1).Node("", Flat(Red))));
            // The first hurried frame must go on without the picture, leaving the ground black.
            Assert.Equal(Color.Black, At(Game.Look(180, 320, hurried: true), 0, 0));

            var frames = Stopwatch.StartNew();
            Pixels hurried;
            do hurried = Game.Look(180, 320, hurried: true);
            while (At(hurried, 0, 0) == Color.Black && frames.Elapsed < TimeSpan.FromSeconds(20));
            AssertNear(Red.ToVector().AsVector3(), At(hurried, 0, 0).ToVector().AsVector3(), within: 0.1f);
            // The hurried picture must equal a patient one byte for byte, not just be red in the
            // middle.
            Assert.Equal(Look().Bytes, hurried.Bytes);
        }
        finally
        {
            // The window is shared through Offscreen, so its own studio goes back before the
            // broken one is disposed of, even if a check fails.
            Offscreen.Use(window => window.Renderer.Studio = studio);
            broken.Dispose();
        }
    }

    [Theory]
    [InlineData(180, 320)]
    [InlineData(181, 321)]
    public void APictureOfAnOddSizeHasItsMiddleWhereOneOfAnEvenSizeHas(int width, int height)
    {
        Box(Red, default);
        Spawn(new MeshRenderer(Shape.Box(40, 0.5f, 0.5f, bevel: 0).Mesh, Flat(Blue)), new(0, -5, 0));
        var picture = Game.Look(width, height);

        // A bar that reaches past the picture's sides is cut at its pixels, as the box is.
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            if (Color.From(picture[x, y]).R > 0.5f)
                (left, right, top, bottom) = (
                    Math.Min(left, x),
                    Math.Max(right, x),
                    Math.Min(top, y),
                    Math.Max(bottom, y)
                );
        // Equal margins on both sides make the sum width - 1: at 180 pixels the box covers columns
        // 70 to 109, and 70 + 109 = 179.
        Assert.Equal((width - 1, height - 1), (left + right, top + bottom));
        // The bar lies 5 units down, 100 pixels below the middle, and its blue must fill the very
        // first column.
        Assert.InRange(Color.From(picture[0, height / 2 + 100]).B, 0.9f, 1);
    }

    [Fact]
    public void ACaptureWithoutTheUiHasOnlyTheLowestCamera()
    {
        Box(Red, default);
        // Taken before the second camera exists, as the measure of what a capture without the UI
        // should hold.
        var bare = Look().ToPng();
        Spawn(new Camera { Order = 1, Background = Blue });
        List<byte[]> captures = [];
        // Both requests wait for the next picture and are answered in the order they were made.
        ScreenCapture.Request(withUi: false, captures.Add);
        ScreenCapture.Request(withUi: true, captures.Add);

        var whole = Look().ToPng();
        Assert.Equal([bare, whole], captures);
    }

    [Theory]
    [InlineData(QualityLevel.Medium)]
    [InlineData(QualityLevel.High)]
    public void WhatIsRehearsedOutOfSightLeavesTheFrameItPrecedesAsItWouldBe(QualityLevel level)
    {
        var walker = SunlitWalker(level);
        Square(Green, new(2, -4, 0)).Style = new(null, Gray: true);
        Square(Blue, new(-2, -4, 0));
        Look();

        Action<Renderer>[] rehearsals =
        [
            renderer => renderer.RehearseQuads(),
            renderer => renderer.Rehearse(Shape.Box(1, 1, 1).Node("", new Material(Shader.Lit))),
        ];
        foreach (var rehearse in rehearsals)
        {
            rehearse(Offscreen.Use(window => window.Renderer));
            // The move gives the frame after the rehearsal something to redraw, so that any state
            // the rehearsal left behind would show in it.
            walker.Node.LocalPosition += new Vector3(1, -1, 0);
            AssertAsDrawnAfresh(Look());
        }
    }

    /// <summary>A sun from the left front, and a wall behind everything for the shadows to fall on.</summary>
    void SunlitWall()
    {
        _camera.Lighting = new() { ToSun = new(-1, 0, -1), Shadows = true };
        // Scaled to 18 by 18 units, more than the view holds, with its face at z = 2. It casts no
        // shadow itself.
        Spawn(new MeshRenderer(Cube) { CastsShadow = false }, new(0, 0, 3)).Node.LocalScale = new(9, 9, 1);
    }

    /// <summary>The scene of the checks against a picture drawn afresh: a red box by the sunlit wall, to move about.</summary>
    MeshRenderer SunlitWalker(QualityLevel level)
    {
        Quality.Level = level;
        SunlitWall();
        return Box(Red, new(-3, 5, 0));
    }

    /// <summary>A picture of another size in between makes the next one drawn afresh.</summary>
    void AssertAsDrawnAfresh(Pixels picture)
    {
        // The caller takes its picture before this call, which throws the kept one away and leaves
        // a fresh one behind.
        Game.Look(90, 160);

        // The shadow map is fitted anew, which may shift a shadow's edge a little.
        Assert.InRange(picture.Bytes.Zip(Look().Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 24);
    }

    /// <summary>A second camera, drawn after the first, that sees only layer 1 as the first sees only layer 0.</summary>
    Camera CameraOnTop()
    {
        // This narrows the first camera too, so whatever is on a layer above 1 disappears from the
        // picture. Size and place match the first camera's, so At holds for both.
        _camera.CullingMask = LayerMask.Of(0);
        return Spawn(
            new Camera
            {
                Order = 1,
                OrthographicSize = 8,
                CullingMask = LayerMask.Of(1),
            },
            new(0, 0, -20)
        );
    }

    /// <summary>A strip of squares across the camera, facing it.</summary>
    static Mesh Strip(int squares)
    {
        // Vertices come in pairs, 2i below and 2i + 1 above, with one pair more than there are
        // squares. The strip is 12 wide and 1 high whatever the number, so more squares mean more
        // triangles on the same pixels: 1200 give 2400.
        var corners = Enumerable.Range(0, squares + 1).SelectMany(i => new Vector3[] { new(i, 0, 0), new(i, 1, 0) });
        var positions = corners.Select(corner => new Vector3(corner.X * 12f / squares - 6, corner.Y - 0.5f, 0));
        return new()
        {
            Positions = [.. positions],
            Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 2 * squares + 2)],
            Indices =
            [
                .. Enumerable
                    .Range(0, squares)
                    .SelectMany(i => new[] { 2 * i, 2 * i + 1, 2 * i + 3, 2 * i, 2 * i + 3, 2 * i + 2 }),
            ],
        };
    }

    /// <summary>
    /// Unlit, so that the colour reaches the picture unchanged and can be compared. Each call makes
    /// a new material, so meshes share one only where a test passes it on.
    /// </summary>
    static Material Flat(Color color) => new Material(Shader.Unlit).Set(Material.BaseColor, color);

    static Texture Plain(Color color, int size)
    {
        var pixels = new RenderTexture(size, size);
        pixels.Clear(color);
        return new(size, size, pixels.MakePixels);
    }

    /// <summary>
    /// The right side is read in full before anything is assigned, so no third variable is needed.
    /// </summary>
    static void Trade(MeshRenderer one, MeshRenderer other) =>
        (one.Node.LocalPosition, other.Node.LocalPosition) = (other.Node.LocalPosition, one.Node.LocalPosition);

    static MeshRenderer Box(Color color, Vector3 at) => Spawn(new MeshRenderer(Cube, Flat(color)), at);

    static OneQuad Square(Color color, Vector3 at, Texture? texture = null) =>
        Spawn(new OneQuad(color) { Style = new(texture) }, at);

    /// <summary>
    /// The origin is pixel (90, 160) and rows count downwards, so (0.5, 3) becomes (100, 100). It
    /// holds only for a picture of 180 by 320 from a camera in its first place and size.
    /// </summary>
    static Color At(Pixels picture, float x, float y) => Color.From(picture[(int)(90 + x * 20), (int)(160 - y * 20)]);

    Pixels Look(bool hurried = false) => Game.Look(180, 320, hurried);

    void AssertShows(params (float X, float Y, Color Color)[] points) => AssertShows(Look(), points);

    /// <summary>
    /// The tolerance of 0.02 is about five steps of a channel with 256.
    /// </summary>
    static void AssertShows(Pixels picture, params (float X, float Y, Color Color)[] points) =>
        Assert.All(
            points,
            point =>
                AssertNear(
                    point.Color.ToVector().AsVector3(),
                    At(picture, point.X, point.Y).ToVector().AsVector3(),
                    within: 0.02f
                )
        );

    /// <summary>
    /// Draws one quad of 2 by 2 units around its node, facing the camera. Only the node's position
    /// is used, so turning or scaling the node has no effect.
    /// </summary>
    sealed class OneQuad(Color color) : QuadRenderer
    {
        public QuadStyle Style { get; set; }
        public Color Color { get; set; } = color;

        public override void Draw(IQuadSink sink, Camera camera) =>
            sink.Add(Style, Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1));

        /// <summary>
        /// Texture rows run downwards, so v = 0 is the upper edge: corner (0, 0) lies at (-1, 1)
        /// from the node.
        /// </summary>
        QuadVertex Corner(float u, float v) =>
            new(Node.Position + new Vector3(2 * u - 1, 1 - 2 * v, 0), new(u, v), Color);
    }
}
