namespace Strata.Game;

/// <summary>A miner of the big-treasure dig.</summary>
public sealed class BT_Miner : Miner
{
    /// <summary>Takes over a character's model from the miner that its template brings.</summary>
    public static BT_Miner Replace(Miner original)
    {
        var miner = new BT_Miner
        {
            anim = original.anim,
            back1 = original.back1,
            clod1 = original.clod1,
            clod5 = original.clod5,
            pourParticle = original.pourParticle,
            skin = original.skin,
        };
        original.Node.Add(miner);
        original.Destroy();
        miner.anim.Node.Get<MinerEvent>().DestroyNow();
        miner.anim.Node.Add(new BT_MinerEvent { miner = miner });
        return miner;
    }

    protected override StateMachine NewStateMachine() => new BT_StateMachine(this);
}

/// <summary>Passes the clips' events on to a <see cref="BT_Miner"/>.</summary>
public sealed class BT_MinerEvent : MinerEvent;
