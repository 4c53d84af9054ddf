using Corvalet.Engine;
using Corvalet.Shell;
using static Corvalet.Interface.PaletteTactile;

namespace Corvalet.Interface;

/// <summary>A button of the touch controls: it acts as the finger lands, and lights up while it stays.</summary>
internal sealed class BoutonTactile
{
    private readonly Zone _zone;
    private Couleur _repos;

    public BoutonTactile(Cadre parent, string nom, float corps, Couleur repos, Action? auToucher = null)
    {
        _repos = repos;
        Boite = parent.Panneau(nom, repos);
        Libelle = Boite.Legende(nom, corps, Encre);
        _zone = Boite.Ajouter(new Zone(auToucher));
    }

    public Image Boite { get; }

    public Texte Libelle { get; }

    public bool Tenu => _zone.Tenue;

    public void Allumer(bool actif, Couleur couleur)
    {
        actif |= Tenu;
        Boite.Couleur = actif ? FondTenu : _repos;
        Libelle.Couleur = actif ? couleur : Couleur.Melanger(couleur, Pale, 0.45f);
    }

    /// <summary>Leaves nothing to see at rest; the button still works, and still darkens under the finger.</summary>
    public void Effacer()
    {
        (_repos, Boite.Sprite) = (Couleur.Transparent, null);
        foreach (Cadre decor in Boite.Cadres)
            decor.Actif = false;
    }
}
