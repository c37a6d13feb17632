namespace Strata.Content;

/// <summary>
/// Shows a booth's label and sparkle only while the camera is over the booth's zone. They are drawn afresh in every
/// frame, also where the camera cannot see them.
/// </summary>
sealed class InView(params Node[] parts) : Component
{
    /// <summary>Half the view's width where the booths stand, and half a label's.</summary>
    const float Reach = 0.55f * HallPlan.ZoneWidth;

    protected override void Update()
    {
        if (!ExhibitionHallManager.Instance.IsAlive())
            return;
        var near = MathF.Abs(ExhibitionHallManager.Instance.cameraCtr.Node.Position.X - Node.Position.X) < Reach;
        foreach (var part in parts)
            if (part.Active != near)
                part.Active = near;
    }
}
