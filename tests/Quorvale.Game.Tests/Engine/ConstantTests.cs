using System.Globalization;

namespace Quorvale.Game.Tests.Engine;

public sealed class ConstantTests
{
    // These are a hair above their round figures, and the round float would be a different number.
    public static TheoryData<float, string> ExactFloats => new()
    {
        { CGameConstants.BASE_DELAY_DESCRIPTION, "1.3000001" },
        { CTRQGameConstants.TRADITIONAL_LOB_PASS_TIMER, "0.70000005" },
    };

    [Theory]
    [MemberData(nameof(ExactFloats))]
    public void Timings_keep_their_exact_float(float value, string exact) =>
        Assert.Equal(exact, value.ToString("R", CultureInfo.InvariantCulture));
}
