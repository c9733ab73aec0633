/*
 * Holds two checks on character models: that each state a figure can be posed in stays cheap to
 * draw, and that axe blows still raise their hit event under repeated damage unless the owner is
 * helpless. The first only poses figures and counts; the second needs the world, whose running
 * drives the animator.
 */
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Interactions;

namespace Quorvane.Vellomar.Tests;

public sealed class CastTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_figure_keeps_to_its_drawing_budget_in_every_state()
    {
        Figure[] crowd =
        [
            Cast.Gatherer(), Cast.Hunter(), Cast.Waiter(), Cast.Porter(), Cast.Cook(), Cast.Cashier(),
            Cast.Islander(), Cast.Customer(), Cast.Mole(), .. Enum.GetValues<Sweet>().Select(Cast.Enemy),
        ];

        // Crowd figures may use 1500 triangles each and the player 3500, while the limit of 8
        // active mesh views is the same for both.
        foreach (var (figure, triangles) in crowd.Select(figure => (figure, 1500)).Append((Cast.Player(), 3500)))
        {
            foreach (var state in figure.Animator.layers.SelectMany(states => states))
            {
                var views = figure.Posing(state.Name).Object.FindAllInChildren<MeshView>(activeOnly: true);
                var fits = views.Count <= 8 && views.Sum(view => view.mesh.TriangleCount) <= triangles;
                Assert.True(fits, $"{figure.Object.Name} is over budget in {state.Name}.");
            }
        }
    }

    [Theory]
    [InlineData("Walking", true)]
    [InlineData("BoosterSpeed", true)]
    [InlineData("Dead", false)]
    [InlineData("Stuck", false)]
    public void The_axe_lands_under_constant_blows_unless_its_owner_is_helpless(string flag, bool lands)
    {
        var animator = Scene.Add(Cast.Player().Object).Get<Animator>();
        var events = new List<string>();
        animator.EventRaised += events.Add;
        animator.SetInteger("Interaction", (int)InteractionAnimationType.Cutting);
        animator.SetBool(flag, true);

        for (var blow = 0; blow < 10; blow++)
        {
            // The trigger comes again every 0.1 s for one second, so a damage state that held up
            // the cutting would leave no OnHit.
            animator.SetTrigger("Damage");
            _world.Run(0.1f);
        }

        Assert.Equal(lands, events.Contains("OnHit"));
    }
}
