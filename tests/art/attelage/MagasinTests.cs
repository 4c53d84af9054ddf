using Corvalet.Race;

namespace Corvalet.Art.Tests;

public sealed class MagasinTests
{
    /// <summary>A missing model would not fail: the race would quietly run with simple shapes in its place.</summary>
    [Fact]
    public void LesPartantsDuJeuSontFaitsDeSesModeles()
    {
        RessourcesCourse course = Magasin.Course;

        // The dust goes with the ground of each race.
        Assert.Empty(typeof(ModelesAttelage).GetProperties()
            .Where(piece => piece.GetValue(course.Attelage) is null)
            .Select(piece => piece.Name)
            .Except([nameof(ModelesAttelage.Poussiere)]));
        Assert.Same(GrandBois.Decor, course.Decor);
        Assert.NotNull(course.Voiture);
        Assert.NotNull(course.Starter);
    }
}
