/*
 * Turns strokes on a touch disc into calls to an action, and shows how the attack is going. The
 * constructor builds the disc, its glow and its two rings once; Animer then restyles them from the
 * race's feedback. The stroke handler and Animer share one pulse: a stroke raises it to 1 and
 * Animer lets it die away.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using static Corvalet.Interface.PaletteTactile;

namespace Corvalet.Interface;

/// <summary>The disc that the player drums on to attack, ringed by his reserve and by the cadence of his strokes.</summary>
internal sealed class PaveAttaque
{
    public const float Diametre = 268f;

    private const float ReserveVide = 0.12f;

    private static readonly Couleur Repos = new(0.3f, 0.07f, 0.07f, 0.72f);
    private static readonly Couleur Pret = new(0.3f, 0.13f, 0.07f, 0.8f);
    private static readonly Couleur Ardent = new(0.55f, 0.11f, 0.09f, 0.92f);
    private static readonly Couleur PlusArdent = new(0.72f, 0.16f, 0.12f, 0.95f);
    private static readonly Couleur Lueur = new(1f, 0.55f, 0.35f);
    private static readonly Couleur PleineCadence = new(1f, 0.85f, 0.35f);

    private readonly Image _disque;
    private readonly Zone _zone;
    private readonly Image _halo;
    private readonly Image _reserve;
    private readonly Image _cadence;
    private readonly Texte _consigne;
    private float _pouls;
    private float _sprintVu;

    public PaveAttaque(Cadre parent, Action frapper)
    {
        Cadre = parent.Cadre("Attaque");
        _disque = new Image("Disque", Cadre, Repos, FormesInterface.Disque);
        // Only the pulse is set here; the swell and the glow appear at the next Animer.
        _zone = _disque.Ajouter(new Zone(() =>
        {
            _pouls = 1f;
            frapper();
        }));
        _halo = Rondelle("Halo", FormesInterface.Disque, 1.16f);
        _reserve = Rondelle("Réserve", FormesInterface.Anneau, 0.78f);
        _cadence = Rondelle("Cadence", FormesInterface.Anneau, 1f);
        _disque.Legende("ATTAQUE", 30f, Encre).Placer(Ancre.Centre, 0f, 14f, 230f, 40f);
        _consigne = _disque.Legende("", 19f, Palette.Or).Placer(Ancre.Centre, 0f, -19f, 230f, 26f);
    }

    /// <summary>What to place: the disc swells inside it, about its centre.</summary>
    public Cadre Cadre { get; }

    public bool Tenu => _zone.Tenue;

    public void Animer(in RetourConduite retour, float dt)
    {
        bool attaque = retour.Commande.Attaque;
        // The step is 5 a second, so a full pulse is gone in about 0.2 s.
        _pouls = Calcul.Approcher(_pouls, 0f, 5f * dt);
        // Outside an attack the target is 0, so the ring empties instead of keeping the last
        // cadence. Consigne reads this smoothed value too, so it is updated first.
        _sprintVu = Calcul.Approcher(_sprintVu, attaque ? Calcul.Borner01((float)retour.Commande.Sprint) : 0f, 3f * dt);

        // A fresh stroke with the finger still down gives 1 + 0.09 + 0.03 = 1.12.
        _disque.Zoom = 1f + 0.09f * _pouls + (Tenu ? 0.03f : 0f);
        _disque.Couleur = attaque ? Couleur.Melanger(Ardent, PlusArdent, MomentAttaque.Battement)
            : retour.MomentAttaque ? Pret
            : Repos;
        _halo.Couleur = Lueur with { A = 0.42f * _pouls };
        _cadence.Remplissage = _sprintVu;
        _cadence.Couleur = _sprintVu > 0.75f ? PleineCadence : Palette.Rouge with { A = _sprintVu > 0.35f ? 1f : 0.55f };
        _reserve.Remplissage = retour.Reserve;
        _reserve.Couleur = retour.Reserve < MomentAttaque.ReserveBasse ? Pale
            : retour.MomentAttaque ? MomentAttaque.Appel
            : Palette.Or;
        (_consigne.Contenu, _consigne.Couleur) = Consigne(retour);
    }

    /// <summary>
    /// The first match wins: a reserve of 0.1 says "PLUS DE JUS" even in the middle of an attack.
    /// </summary>
    private (string, Couleur) Consigne(in RetourConduite retour) => retour switch
    {
        { Reserve: < ReserveVide } => ("PLUS DE JUS", Pale),
        { Commande.Attaque: true } => (_sprintVu > 0.7f ? "À FOND !" : "PLUS VITE !", StyleJeu.OrClair),
        { MomentAttaque: true } => ("C'EST LE MOMENT", MomentAttaque.Appel),
        _ => ("TAPEZ VITE", Palette.Or),
    };

    /// <summary>
    /// The size is a share of the disc's diameter: 1.16 makes the halo about 311 wide, so it shows
    /// around the 268 disc.
    /// </summary>
    private Image Rondelle(string nom, Sprite forme, float part) =>
        _disque.Dessin(nom, forme).Placer(Ancre.Centre, 0f, 0f, part * Diametre, part * Diametre);
}
