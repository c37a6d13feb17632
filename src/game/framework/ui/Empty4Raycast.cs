namespace Strata.Game;

/// <summary>Draws nothing and catches the pointer.</summary>
public sealed class Empty4Raycast : Graphic
{
    public Empty4Raycast() => CatchesPointer = true;
}
