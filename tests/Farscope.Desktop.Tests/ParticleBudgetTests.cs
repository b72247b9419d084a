using Farscope.Desktop.Rendering;

namespace Farscope.Desktop.Tests;

public class ParticleBudgetTests
{
    [Theory]
    [InlineData(0, 1800, 4096, 1800, 0)]  // under budget: every flake drawn, none skipped
    [InlineData(0, 1900, 1500, 1500, 400)]  // nothing near is lost to an over-full storm: the far ones go
    [InlineData(300, 900, 1000, 1000, 200)] // additive ones are few and bright, so they keep their place
    [InlineData(1200, 50, 1000, 1000, 50)]  // additive alone past the budget: no see-through left
    public void Over_budget_the_farthest_see_through_particles_go_first(int additive, int seeThrough, int budget, int drawn, int farSkipped)
    {
        var (additiveKept, skipped) = ParticleBudget.Fit(additive, seeThrough, budget);
        Assert.Equal(farSkipped, skipped);
        Assert.Equal(drawn, additiveKept + seeThrough - skipped);
    }
}
