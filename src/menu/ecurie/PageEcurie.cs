using Corvalet.Online.Client;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>
/// The stable: the list of the horses, and the sheet of the one on show. A touch screen has room for one or the other, so the
/// sheet opens there as a window.
/// </summary>
internal sealed class PageEcurie : Page
{
    private readonly ListeChevaux _liste;
    private readonly FicheCheval _fiche;
    private ModeEcurie _mode;
    private Offre? _offreAttendue;
    private int _chevalRegarde;
    private bool _ficheEnFenetre;

    public PageEcurie(MenuPrincipal menu)
        : base(menu, "Écurie")
    {
        Ajustement.PeutGrossir = true;
        _liste = new ListeChevaux(Racine, MontrerCheval, OuvrirLaFiche);
        CreerRetour(_liste.Cadre).Poser(0f, -580f, 260f, 70f);
        _fiche = new FicheCheval(Racine, Choisir, RetirerAuSort, RefermerLaFiche);
    }

    public override string Titre => _mode == ModeEcurie.AvantCourse ? "AVANT LA COURSE" : "MON ÉCURIE";

    public override void Ouvrir(Page? retour = null) => Ouvrir(ModeEcurie.Visite, retour);

    /// <summary>The horse chosen runs this race, on the ground already drawn for it.</summary>
    public void OuvrirAvantLaCourse(Offre offre, Page? retour)
    {
        _offreAttendue = offre;
        Ouvrir(ModeEcurie.AvantCourse, retour);
    }

    public void OuvrirPourLaReunion() => Ouvrir(ModeEcurie.Reunion, Menu.Page<PageSalon>());

    /// <summary>A number that is no horse's shows the nearest one.</summary>
    public void MontrerCheval(int cheval)
    {
        _chevalRegarde = cheval == Ecurie.IndexTirage ? cheval : Math.Clamp(cheval, 0, Ecurie.Chevaux.Length - 1);
        Remplir();
    }

    /// <param name="rang">In the family on show.</param>
    public void OuvrirChevalDeLaListe(int rang) => _liste.Ouvrir(rang);

    public override void Remplir()
    {
        _liste.Montrer(_chevalRegarde, _mode);
        _fiche.Montrer(_chevalRegarde, _mode);
        _liste.Cadre.Actif = !_ficheEnFenetre;
        _fiche.Cadre.Actif = _ficheEnFenetre || !Ecran.Tactile;
        Redisposer();
    }

    protected override void Disposer()
    {
        _liste.Disposer(Menu.Utile);
        _fiche.Disposer(Menu.Utile);
    }

    private static void PrevenirLeServeur()
    {
        if (SessionEnLigne.Instance is { Salon: not null } session)
            session.ChoisirCheval();
        else
            SessionEnLigne.Fermer(); // It introduced the player with the former horse.
    }

    private void Ouvrir(ModeEcurie mode, Page? retour)
    {
        (_mode, Retour, _ficheEnFenetre) = (mode, retour, false);
        MontrerCheval(Carriere.Donnees.Cheval);
        Menu.Afficher(this);
    }

    private void OuvrirLaFiche(int cheval)
    {
        _ficheEnFenetre = Ecran.Tactile;
        MontrerCheval(cheval);
    }

    private void RefermerLaFiche()
    {
        _ficheEnFenetre = false;
        Remplir();
    }

    private void Choisir()
    {
        Carriere.Donnees.Cheval = _chevalRegarde;
        Carriere.Enregistrer();
        PrevenirLeServeur();
        if (_mode == ModeEcurie.Reunion)
            Revenir();
        else if (_mode == ModeEcurie.AvantCourse)
            ChoixDeCourse.Courant.Lancer(_offreAttendue!, regarder: false);
        else
            RefermerLaFiche();
    }

    private void RetirerAuSort()
    {
        Carriere.Donnees.GraineTirage = Carriere.NouvelleGraine();
        Carriere.Enregistrer();
        if (Carriere.Donnees.Cheval == Ecurie.IndexTirage)
            PrevenirLeServeur();

        MontrerCheval(Ecurie.IndexTirage);
    }
}
