namespace Strata.Game;

/// <summary>Icons that burst from a point, hang for a moment and then stream to their target.</summary>
static class CoinFlight
{
    const float SpreadPerIcon = 15;
    const float LeastSpread = 100;
    const float MostSpread = 150;
    const float SpreadTime = 0.2f;
    const float FlightTime = 1;
    const float GrowTime = 0.35f;

    /// <summary>The points are in the parent's space. Calls back once, when the first icon lands.</summary>
    public static void Launch(
        Vector2 start,
        Vector2 end,
        int count,
        Template template,
        Node parent,
        Action? onFirstLanded
    )
    {
        var spread = Math.Clamp(count * SpreadPerIcon, LeastSpread, MostSpread);
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector2(Rng.Range(-spread, spread), Rng.Range(-spread, spread));
            var icon = Appear(template, parent, start);
            var flight = new Sequence(icon);
            if (count > 1)
                flight.Append(icon.LocalMoveTo(new(start + offset, 0), SpreadTime));
            flight
                .Wait(HangTime(offset))
                .Append(icon.LocalMoveTo(new(end, 0), FlightTime).Ease(Ease.InCubic))
                .Then(icon.Destroy)
                .Then(Land);
        }

        void Land()
        {
            var callback = onFirstLanded;
            onFirstLanded = null;
            callback?.Invoke();
        }
    }

    static Node Appear(Template template, Node parent, Vector2 place)
    {
        var icon = template.InstantiateUI(parent).At(new(place, 0));
        var fullSize = icon.LocalScale;
        icon.Scaled(0).ScaleTo(fullSize, GrowTime).Ease(Ease.OutSine);
        return icon;
    }

    /// <summary>The further out an icon went, the later it leaves.</summary>
    static float HangTime(Vector2 offset) => 0.15f + 0.1f * MathF.Pow(2, offset.Length() / 100);
}
