/*
 * Checks the easing curves by name, end points and sample values, and steps a spring by hand at 60
 * steps a second. Curves come from GetEasingFunction, and the spring keeps its state in one struct
 * passed by ref.
 */
namespace Tarvo.Framework.Tests;

public sealed class EasingTests
{
    [Fact]
    public void Every_named_curve_is_the_one_of_that_name_and_runs_from_0_to_1()
    {
        Assert.All(
            Enum.GetValues<Easing.EaseEnum>(),
            name =>
            {
                var curve = Easing.GetEasingFunction(name)!;
                // The method behind the delegate must bear the enum's name, so a lambda, whose
                // method name is generated, would fail here.
                Assert.Equal(name.ToString(), curve.Method.Name);
                Assert.Equal(0, curve(0), 0.0005f);
                Assert.Equal(1, curve(1), 0.0005f);
            }
        );
        Assert.Null(Easing.GetEasingFunction((Easing.EaseEnum)23));
    }

    /// <summary>
    /// The elastic cases fit together: ElasticIn at 0.8 is 1 - 1.25 = -0.25, and ElasticInOut at
    /// 0.4 is half of that.
    /// </summary>
    [Theory]
    [InlineData(Easing.EaseEnum.SmoothStart3, 0.5f, 0.125f)]
    [InlineData(Easing.EaseEnum.SmoothStop4, 0.5f, 0.9375f)]
    [InlineData(Easing.EaseEnum.SmoothStart2Stop2, 0.75f, 0.875f)]
    [InlineData(Easing.EaseEnum.BounceIn, 0.5f, 0.234375f)]
    [InlineData(Easing.EaseEnum.BounceInOut, 0.75f, 0.8828125f)]
    [InlineData(Easing.EaseEnum.ElasticOut, 0.2f, 1.25f)]
    [InlineData(Easing.EaseEnum.ElasticIn, 0.8f, -0.25f)]
    [InlineData(Easing.EaseEnum.ElasticInOut, 0.4f, -0.125f)]
    public void Curves_have_their_shapes(Easing.EaseEnum name, float time, float expected) =>
        Assert.Equal(expected, Easing.GetEasingFunction(name)!(time), 1e-5f);

    [Fact]
    public void A_spring_gains_speed_before_it_moves_and_comes_to_rest_on_its_target()
    {
        var spring = new FloatSpring();
        Step();
        Assert.Equal(0, spring.currentValue);
        Assert.Equal(36 / 1.04f / 60, spring.velocity, 1e-5f);

        // At 1/60 of a second a step, this is 20 seconds for the lightly damped swing to die down.
        for (var i = 0; i < 1200; i++)
            Step();
        Assert.Equal(1, spring.currentValue, 1e-3f);

        void Step() => FloatSpring.UpdateSpring(ref spring, 1, 0, frequency: 2, damping: 0.2f, 1 / 60f);
    }
}
