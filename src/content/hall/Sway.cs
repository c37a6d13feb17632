namespace Strata.Content;

/// <summary>Rocks its node to these angles on either side of upright.</summary>
sealed class Sway(Vector3 angles, float seconds) : Component
{
    /// <summary>The phase comes from the place, so that neighbours are out of step.</summary>
    protected override void Update()
    {
        var phase = Node.Position.X + Node.Position.Z;
        Node.LocalEuler = angles * (float)Math.Sin(Time.Now / seconds * Math.PI + phase);
    }
}
