/*
 * Registers people with the catalog under path-like keys, as templates for figures and as
 * functions for pictures. Miner and Porter turn a dormant figure into a working one by adding the
 * game's components and handing them the figure's parts.
 */
namespace Strata.Content;

/// <summary>The miners, the porters and the merchant, with their pictures.</summary>
sealed class PeopleContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        foreach (var (name, who) in MinerLooks.ByName)
        {
            catalog.Template($"Miner/{name}", () => Miner(name));
            // Unlike the lambdas around it, this creates the Greeter at registration, so its
            // constructor runs now and each Build call shares its cut-outs.
            catalog.Template($"MinerDragonBone/{name}", new Greeter(who).Build);
            catalog.Add($"{PeopleArt.MinerAtlas}/{name}", () => PeopleArt.Portrait(who));
        }
        // Skips number 0 of each slot, such as Lamp_0, but would keep a Lamp_10.
        foreach (var gear in Gear.All.Where(gear => !gear.Name.EndsWith("_0")))
            catalog.Add($"{PeopleArt.MinerAtlas}/{gear.Name}", () => PeopleArt.Icon(gear));

        foreach (var type in Enumerable.Range(1, PorterFigure.TypeCount))
        {
            catalog.Template($"Salesman/0/{type}", () => Porter(type));
            catalog.Add($"{PeopleArt.PorterAtlas}/Cart_{type}", () => PeopleArt.Porter(type));
        }

        // Before there is a team, its panel shows the first one to be had.
        catalog.Add($"{PeopleArt.PorterAtlas}/Cart_0", () => PeopleArt.Porter(1));
        catalog.Template("People/Merchant", Visitors.Merchant);
    }

    static Node Miner(string name)
    {
        var figure = new MinerFigure(name);
        var miner = new Miner
        {
            anim = figure.Animator,
            skin = new() { model = figure.Model },
            back1 = figure.Back1,
            clod1 = figure.Clod1,
            clod5 = figure.Clod5,
            pourParticle = figure.PourParticle,
        };
        // Sits on the model beside the animator, while the miner itself goes on the root above.
        figure.Model.Add(new MinerEvent { miner = miner });
        return figure.Root.With(miner, miner.skin);
    }

    static Node Porter(int type)
    {
        var (model, load) = PorterFigure.Of(type, Detail.World);
        return new("Porter", new TransportUnit { anim = model.Get<Animator>(), clod = load }, model);
    }
}
