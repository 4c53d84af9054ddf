/*
 * Keeps name tags and emoji bubbles above the horses of an online race, on a canvas of its own.
 * Tags are rebuilt when the race object changes; bubbles are added by MontrerEmoji and removed by
 * age, or by a newer one for the same horse. After the animations of each frame, both are placed
 * by projecting a point above the horse through the camera. The depth of that point decides
 * whether they are visible and how large they are.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>What floats over the horses of a meeting: each other player's name, and the emojis just sent.</summary>
internal sealed class EtiquettesJoueurs(CourseJeu course) : Comportement
{
    private const int OrdreDeLaToile = 5;
    private const float DureeBulle = 3f;

    private static readonly Couleur Fond = new(0.04f, 0.06f, 0.08f, 0.8f);

    private readonly List<(Coureur Coureur, Cadre Boite)> _etiquettes = [];
    private readonly List<(Coureur Coureur, Cadre Image, float Debut)> _bulles = [];
    private Toile _toile = null!;
    private Course? _courseConnue;

    /// <summary>After the camera, or the tags would trail it by a frame.</summary>
    protected override int Priorite => 1000;

    /// <summary>A horse has one bubble at most: the newest.</summary>
    public void MontrerEmoji(int joueurId, int emoji)
    {
        PartantInfo? partant = SessionEnLigne.Instance?.Course?.Partants.FirstOrDefault(p => p.JoueurId == joueurId);
        // An unknown player gives a null entrant, whose number equals no runner's, so the emoji is
        // dropped here before anything is created.
        if (CoureurDe(partant) is not { } coureur)
            return;

        if (_bulles.FindIndex(bulle => bulle.Coureur == coureur) is >= 0 and var ancienne)
            Crever(ancienne);

        Image image = _toile.Dessin("Émoji", Emojis.Sprite(emoji)).Placer(Ancre.Centre, 0f, 0f, 64f, 64f).Pivoter(Ancre.Bas);
        // Added hidden, since it has no position until the next placing. Its start is read from
        // the same clock that later gives its age.
        _bulles.Add((coureur, image.Cacher(), Moteur.Temps.EcouleReel));
    }

    protected override void SurCreation() => _toile = new Toile("Pseudos des joueurs", Noeud, OrdreDeLaToile);

    protected override void SurApresAnimation()
    {
        if (course.LaCourse != _courseConnue)
            Preparer();

        foreach ((Coureur coureur, Cadre boite) in _etiquettes)
            PlacerEtiquette(coureur, boite);

        // Backwards, because Crever removes the current item and shifts those after it.
        for (int i = _bulles.Count - 1; i >= 0; i--)
        {
            float age = Moteur.Temps.EcouleReel - _bulles[i].Debut;
            if (age > DureeBulle)
                Crever(i);
            else
                PlacerBulle(_bulles[i].Coureur, _bulles[i].Image, age);
        }
    }

    private Coureur? CoureurDe(PartantInfo? partant) =>
        course.LaCourse?.Coureurs.FirstOrDefault(c => c.Numero == partant?.Numero);

    private void Preparer()
    {
        _courseConnue = course.LaCourse;
        _etiquettes.ForEach(etiquette => etiquette.Boite.Detruire());
        _etiquettes.Clear();
        if (SessionEnLigne.Instance is not { Course: { } info } session)
            return;

        // Leaves out the computer's runners, whose id is not above 0, and the player's own horse.
        foreach (PartantInfo partant in info.Partants.Where(p => p.JoueurId > 0 && p.JoueurId != session.MonId))
        {
            string nom = session.Salon?.Trouver(partant.JoueurId)?.Pseudo is { Length: > 0 } pseudo ? pseudo : partant.Nom;
            if (CoureurDe(partant) is { } coureur)
                _etiquettes.Add((coureur, Fabriquer(coureur, nom)));
        }
    }

    private Image Fabriquer(Coureur coureur, string nom)
    {
        Image boite = _toile.Boite("Pseudo " + nom, Fond).Inerte().Placer(Ancre.Centre, 0f, 0f, 0f, 36f).Pivoter(Ancre.Bas);
        boite.Dessin("Casaque", null, CourseJeu.CouleurCasaque(coureur)).Placer(Ancre.Gauche, 10f, 0f, 12f, 18f);
        Texte texte = boite.Texte(nom, 22f, Graisse.Gras, Ancre.Gauche, Palette.Encre).Etirer(gauche: 30f, droite: 10f);
        // The box was made with no width: it takes that of the name here, plus room for the silks
        // on its left and the right margin.
        boite.AjusterLargeur(texte, 44f);
        return boite;
    }

    private void PlacerEtiquette(Coureur coureur, Cadre boite)
    {
        Vector3 point = AuDessusDe(coureur, 2.9f);
        var ecran = Rectangle.Entre(Vector2.Zero, Moteur.Fenetre.Taille).Elargir(new Vector2(100f, 50f));
        // The screen is widened before the test, so a tag slides out past the edge instead of
        // vanishing while part of it still shows.
        boite.Actif = point.Z is > 2f and < 180f && ecran.Contient(point.AsVector2());
        if (!boite.Actif)
            return;

        boite.Decalage = _toile.DepuisEcran(point.AsVector2());
        // Full size at 26 m, and no smaller than 0.55 from about 47 m on, to stay readable.
        boite.Zoom = Math.Clamp(26f / point.Z, 0.55f, 1.1f);
        boite.Alpha = Calcul.Rampe(2f, 8f, point.Z);
    }

    private void PlacerBulle(Coureur coureur, Cadre image, float age)
    {
        Vector3 point = AuDessusDe(coureur, 3.6f);
        // Also hides the bubble of a horse off the track, whose depth comes back as 0.
        image.Actif = point.Z is > 1.5f and < 220f;
        if (!image.Actif)
            return;

        // Half a sine wave: the bubble rises 18 units by 0.175 s and is back down at 0.35 s, where
        // the held value keeps it.
        float saut = 18f * MathF.Sin(Calcul.Borner01(age / 0.35f) * MathF.PI);
        image.Decalage = _toile.DepuisEcran(point.AsVector2()) + new Vector2(0f, 26f + saut);
        image.Zoom = Calcul.Borner01(age / 0.2f) * Math.Clamp(30f / point.Z, 0.6f, 1.4f);
        // Opaque until 2.4 s, then fading: one half is left at 2.7 s.
        image.Alpha = Calcul.Borner01((DureeBulle - age) / 0.6f);
    }

    /// <summary>The pixel so many metres over a runner, with its depth as z: 0 when the runner is off the track.</summary>
    private Vector3 AuDessusDe(Coureur coureur, float hauteur) =>
        course.Camera is { } camera && course.AttelageDe(coureur) is { Noeud.Actif: true } attelage
            ? camera.Objectif.VersEcran(attelage.Noeud.Position + hauteur * Vector3.UnitY)
            : Vector3.Zero;

    private void Crever(int bulle)
    {
        // The image goes first, while the index still points to it: dropping the entry alone would
        // leave it on the canvas.
        _bulles[bulle].Image.Detruire();
        _bulles.RemoveAt(bulle);
    }
}
