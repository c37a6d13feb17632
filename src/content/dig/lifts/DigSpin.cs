namespace Strata.Content;

/// <summary>Turns a wheel about its Z axis at the dig's speed, so that it stops when the chain does.</summary>
public sealed class DigSpin(float degreesPerSecond) : Component
{
    float _angle;

    protected override void Update()
    {
        _angle = Maths.Repeat(_angle + degreesPerSecond * Time.Delta * GameData.GameSpeed, 360);
        Node.LocalEuler = new(0, 0, _angle);
    }
}
