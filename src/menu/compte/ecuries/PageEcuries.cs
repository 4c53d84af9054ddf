using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The clubs page. It has two halves: one to find or found a club, and one for the club that the player is in.</summary>
internal sealed class PageEcuries : PageCompte
{
    private readonly Texte _etiquette;
    private readonly SansEcurie _sansEcurie;
    private readonly MonEcurie _monEcurie;
    private readonly BoutonJeu _actualiser;

    public PageEcuries(MenuPrincipal menu)
        : base(menu, "Les écuries", 1450f, 644f)
    {
        _etiquette = Racine.Etiquette("LES ÉCURIES", -300f);
        _sansEcurie = new SansEcurie(this);
        _monEcurie = new MonEcurie(this);
        _actualiser = CreerActualiser(Actualiser);

        // The layout puts back only the page's own children, unless deeper frames are enrolled.
        foreach (Cadre cadre in _sansEcurie.Cadres.Concat(_monEcurie.Cadres))
            Places.De(cadre);
    }

    /// <summary>A full club only just fits on an upright phone.</summary>
    protected override float EntreRangs => _monEcurie.Actif ? 8f : base.EntreRangs;

    public void Actualiser() => ChargerEcuries(direct: true);

    public void Rejoindre(LigneEcurie ecurie)
    {
        Dire("Demande en cours…", Or);
        Demander(fini => CompteJoueur.RejoindreEcurie(ecurie.Id, fini), erreur => Conclure(erreur, Reponse()));

        static string Reponse() => CompteJoueur.MonEcurie is null
            ? "Demande envoyée : le patron de l'écurie doit l'accepter."
            : "Vous voilà dans l'écurie.";
    }

    public void Quitter() => Demander(CompteJoueur.QuitterEcurie, erreur =>
    {
        if (erreur == CompteJoueur.PatronDoitPasserLaMain)
        {
            Dire("Vous êtes le patron : passez d'abord la main à un membre, ou excluez tout le monde.", Rouge);
            return;
        }

        Conclure(erreur, "Vous avez quitté l'écurie.");
        Charger();
    });

    protected override void Charger() => ChargerEcuries(direct: false);

    protected override void Ecrire()
    {
        _sansEcurie.Actif = CompteJoueur.MonEcurie is null;
        _monEcurie.Actif = !_sansEcurie.Actif;
        if (CompteJoueur.MonEcurie is { } fiche)
            _monEcurie.Ecrire(fiche);
        else
            _sansEcurie.Ecrire();
    }

    protected override void Empiler(Pile principale, Pile laterale)
    {
        principale.Empiler(_etiquette);
        if (_monEcurie.Actif)
            _monEcurie.Empiler(principale, laterale, Statut);
        else
            _sansEcurie.Empiler(principale, laterale, Statut);

        laterale.Aligner(BoutonRetour, _monEcurie.Actif ? _monEcurie.BoutonQuitter : null, _actualiser);
    }

    /// <summary>The player's own club first; the list of the others only if there is none.</summary>
    private void ChargerEcuries(bool direct)
    {
        if (!CompteJoueur.APseudo)
            return;

        if (direct)
            AnnoncerLaMiseAJour();

        Demander(CompteJoueur.ChargerMonEcurie, erreur =>
        {
            if (erreur is not null)
                Conclure(erreur);
            else if (CompteJoueur.MonEcurie is null)
                Demander(fini => CompteJoueur.ChargerEcuries(_sansEcurie.Recherche, fini), Finir);
            else
                Finir(null);
        });

        void Finir(string? erreur)
        {
            if (direct)
                Conclure(erreur);
            else
                Remplir();
        }
    }
}
