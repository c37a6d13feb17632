namespace Strata.Tests.Platform;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void WhatIsMadeLateInAFrameIsCreatedAtOnceAndStartsBeforeThePicture()
    {
        Spawn(new Witness("a", Diary)).On["late"] = () =>
        {
            Spawn(new Witness("b", Diary, "create start update"));
            Diary.Add("made");
        };
        Engine.Step(Driver.FrameTime, draw: Note("draw"));
        AssertDiary("b.create, made, b.start, draw");
    }

    [Fact]
    public void AHiddenComponentStartsOnceWhenItIsFirstShown()
    {
        var parent = new Node("Parent", new Node("Child", new Witness("a", Diary, "create enable start disable")))
            .Hidden()
            .Spawn();
        Game.Step();
        AssertDiary("a.create");
        Assert.Null(Scenes.Find("Parent/Child"));

        foreach (var active in new[] { true, false, true })
        {
            parent.Active = active;
            Game.Step();
        }
        AssertDiary("a.enable, a.start, a.disable, a.enable");
        Assert.Same(parent.Children[0], Scenes.Find("Parent/Child"));
        Assert.Null(Scenes.Find("/Child"));
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameUnlessItIsImmediate()
    {
        var child = new Node("Child", new Witness("a", Diary, "disable destroy"));
        var parent = new Node("Parent", child).Spawn();
        var other = Spawn(new Witness("b", Diary, "update destroy"));
        parent.Destroy();
        parent.Destroy();
        other.Node.DestroyNow();
        Assert.True(child.IsAlive());
        Assert.False(other.IsAlive());

        Game.Step();

        AssertDiary("b.destroy, a.disable, a.destroy");
        Assert.False(child.IsAlive());
        Assert.Null(Scenes.Find("Parent"));
    }

    [Fact]
    public void HooksMayDestroyTheirNeighboursWithoutAnyoneBeingSkipped()
    {
        Witness[] row = [.. "abc".Select(name => new Witness($"{name}", Diary, "update disable"))];
        var parent = new Node("Row", row.Select(witness => new Node("", witness))).Spawn();
        row[0].On["disable"] = row[0].Node.DestroyNow;

        parent.Active = false;

        AssertDiary("a.disable, b.disable, c.disable");
        parent.Active = true;
        row[1].On["update"] = row[2].Node.DestroyNow;
        Game.Step();
        AssertDiary("b.update, c.disable");
    }

    [Fact]
    public void InASceneAllCreationsPrecedeAllStartsWhichKeepTheirGivenOrder()
    {
        Define(
            "Level",
            () =>
                [
                    new("A", new Witness("a", Diary, "create start")),
                    new("B", new Witness("b", Diary, "create start") { StartOrder = -1 }),
                ]
        );
        var load = Scenes.Load("Level");
        Assert.False(load.IsDone);
        Game.Step();
        Assert.True(load.IsDone);
        AssertDiary("a.create, b.create, b.start, a.start");
    }

    [Fact]
    public void UnloadingTakesOnlyWhatBelongsToThatScene()
    {
        foreach (var name in new[] { "Pit", "Room", "End" })
            Define(name, () => [new(name, new Witness(name, Diary, "destroy"))]);
        Scenes.Load("Pit");
        Scenes.LoadAdditive("Room");
        Game.Step();
        Spawn(new Witness("spawned", Diary, "destroy"));
        Spawn(new Witness("kept", Diary, "destroy")).Node.Persist();

        Scenes.Unload("Room");
        Game.Step();
        AssertDiary("Room.destroy");

        Scenes.Load("End");
        Game.Step();
        AssertDiary("Pit.destroy, spawned.destroy");
        Assert.Equal("End", Scenes.Active.Name);
    }

    static void Define(string name, Func<IEnumerable<Node>> roots) => Resources.Replace(name, new SceneRecipe(roots));
}
