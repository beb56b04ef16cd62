using Vorlan.Game.Data;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>A fan of five spikes from the blade, spread 7 degrees apart, from forward-and-down to forward-and-up.</summary>
public class EnergySlash : SpikeFan
{
    /// <summary>A spike's step each sixtieth of a second (12 units a second).</summary>
    private const float Step = 0.2f;

    protected override string SpikeTemplate => "EnergySpike";

    protected override void Fire(Transform caster, bool facesLeft)
    {
        MakeArrays();
        var forward = new Vector2(facesLeft ? -1 : 1, 0);
        for (var i = 0; i < Count; i++)
        {
            // Counter-clockwise turns: mirrored for a caster facing left, so spike 0 always flies low.
            var angle = (i - 2) * 7f * (facesLeft ? -1 : 1);
            _direct![i] = VectorUtils.Rotate(forward, angle) * Step;
            hit![i] = false;
            var spike = CreateSpike(caster);
            _spikes![i] = spike;
            if (spike is null)
                continue;
            spike.Transform.Position += new Vector2(0, -0.2f + (i - 2) * 0.2f);
            spike.Visible = true;
        }
    }
}
