using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>An object that rises in level and shows it in a <see cref="LevelGauge"/>.</summary>
public interface ILevelGauged
{
    LevelGauge gauge { get; }
}

/// <summary>
/// The gauge's parts under the names the object templates and the rest of the game use on the
/// object itself (a bucket's <c>parameter_prehab</c>, a tree's <c>parameter</c>).
/// </summary>
public static class LevelGaugeParts
{
    extension(ILevelGauged owner)
    {
        public Template? parameter_prehab { get => owner.gauge.parameter_prehab; set => owner.gauge.parameter_prehab = value; }
        public GameObject? parameter { get => owner.gauge.parameter; set => owner.gauge.parameter = value; }
        public Vector3 parameterPosD { get => owner.gauge.parameterPosD; set => owner.gauge.parameterPosD = value; }
        public Template? expBar_prehab { get => owner.gauge.expBar_prehab; set => owner.gauge.expBar_prehab = value; }
        public GameObject? expBar { get => owner.gauge.expBar; set => owner.gauge.expBar = value; }
        public Vector3 expBarPosD { get => owner.gauge.expBarPosD; set => owner.gauge.expBarPosD = value; }
    }
}
