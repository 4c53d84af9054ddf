namespace Corvalet.Race;

/// <summary>Counts a runner's overtakings from the places that it is seen in.</summary>
internal sealed class PlacesGagnees
{
    private int _placeVue;

    public int Total { get; private set; }

    /// <param name="place">0 until the field has been ranked.</param>
    public void Compter(int place)
    {
        if (place <= 0)
            return;

        Total += Math.Max(0, _placeVue - place);
        _placeVue = place;
    }
}
