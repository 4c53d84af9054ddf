using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>The race through the driver's eyes.</summary>
internal sealed class VueDuSiege
{
    /// <summary>In degrees below the horizon, to have the horse in the picture.</summary>
    private const float Plongee = 15f;

    // In the rig's frame, so that easing steadies the head without leaving it behind.
    private Vector3? _yeux;
    private ChevalProvisoire? _masque;

    public Plan Cadrer(in Sujet sujet, ChevalProvisoire? cheval, Regard regard, float ligneDroite, float dt)
    {
        Vector3 avant = (cheval?.Repere.Avant ?? sujet.Avant).Horizontal();
        avant = avant.Length() > 0.01f ? avant.Unitaire() : sujet.Avant;
        Vector3 yeux = cheval?.TeteDriver is { } tete
            ? tete.Position + avant * 0.12f + Vector3.UnitY * 0.15f
            : sujet.AuDessus(2.05f) - sujet.Avant * 2.4f;
        if (cheval is not null)
            yeux = Stabiliser(yeux, cheval.Repere, dt);

        Vector3 direction = Rotations.Regard(avant) * Rotations.Euler(Plongee - regard.Tangage, regard.Lacet, 0f) * Vector3.UnitZ;
        float champ = 66f + 5f * sujet.Vitesse + (sujet.Attaque ? 4f : 0f) + 10f * ligneDroite;
        return new Plan(yeux + Tremblement.Cahots(sujet.Vitesse), yeux + direction * 10f, champ, Taux: 0f);
    }

    public void Recommencer() => _yeux = null;

    /// <summary>Hides the head that the camera is in, if any, and shows the one that it has left.</summary>
    public void MasquerTete(ChevalProvisoire? cheval)
    {
        if (cheval == _masque)
            return;

        _masque?.MasquerTete(false);
        cheval?.MasquerTete(true);
        _masque = cheval;
    }

    private Vector3 Stabiliser(Vector3 yeux, Noeud repere, float dt)
    {
        Vector3 locaux = repere.VersLocal(yeux);
        _yeux = Vector3.Lerp(_yeux ?? locaux, locaux, Calcul.Lissage(14f, dt));
        return repere.VersMonde(_yeux.Value);
    }
}
