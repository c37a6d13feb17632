namespace Strata.Game;

/// <summary>Runs the puffs at the dig's speed, and returns each to the pool when it is spent.</summary>
public sealed class ParticleMag
{
    readonly List<DigParticle> _particleList = [];

    public void AddParticle(DigParticle p) => _particleList.Add(p);

    public void UpdateParticleMag()
    {
        for (var i = _particleList.Count - 1; i >= 0; i--)
        {
            var (particle, leftTime) = _particleList[i];
            particle.SimulationSpeed = GameData.GameSpeed;
            leftTime -= Time.Delta * GameData.GameSpeed;
            _particleList[i] = new(particle, leftTime);
            if (leftTime > 0)
                continue;
            if (particle.IsAlive())
                ObjectPoolManager.Instance.BackToPool(particle.Node);
            _particleList.RemoveAt(i);
        }
    }
}
