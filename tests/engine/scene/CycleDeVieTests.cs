/*
 * Checks the order in which behaviours are created, activated, started, run and destroyed, and how
 * scenes replace one another. Temoin behaviours write their steps into a shared list, and QuiA
 * makes one act in the middle of a chosen step. VerifierUneImage plays a frame, compares all that
 * was noted since the last check, then empties the list, so successive calls in a test tell one
 * continuous story.
 */
namespace Corvalet.Engine.Tests;

public sealed class CycleDeVieTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();
    private readonly List<string> _traces = [];

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void UnComportementTraverseSesEtapesUneFoisChacune()
    {
        // Creation does not wait for the parent to be active, but activation and start do.
        var parent = new Noeud("Parent") { Actif = false };
        parent.Enfant("Enfant").Ajouter(new Temoin("a", _traces));
        VerifierUneImage("a.creation");

        parent.Actif = true;
        VerifierUneImage("a.activation a.demarrage a.image a.apres");

        // Turning off and on within a frame is noted both ways, yet the start is not repeated: it
        // happens once in a life.
        parent.Actif = false;
        parent.Actif = true;
        VerifierUneImage("a.desactivation a.activation a.image a.apres");

        parent.Detruire();
        // The child is already condemned with its parent, and a second request must not make it
        // die twice.
        parent.Enfants[0].Detruire();
        VerifierUneImage("a.desactivation a.destruction");
    }

    [Fact]
    public void TousDemarrentAvantLaPremiereImagePuisPassentParPriorite()
    {
        var noeud = new Noeud("Nœud");
        noeud.Ajouter(new Temoin("tard", _traces, priorite: 10));
        // The behaviour b is added while a is starting, and must still start before anyone's first
        // image step. Then priority decides: a and b, both at 0, go before tard at 10, although
        // tard was added first.
        noeud.Ajouter(QuiA("a", "demarrage", _ => noeud.Ajouter(new Temoin("b", _traces))));

        _hote.Avancer();

        Assert.Equal(
            ["a.demarrage", "tard.demarrage", "b.demarrage", "a.image", "b.image", "tard.image"],
            _traces.Where(trace => trace.Split('.')[1] is "demarrage" or "image"));
    }

    [Fact]
    public void UnModeleDortEtUneBrancheQuiYEntreSArrete()
    {
        // A model takes no step at all. The clone's witness writes under the same name into the
        // same list, so the traces below are the clone's.
        Noeud modele = Noeud.Modele("Modèle");
        modele.Ajouter(new Temoin("a", _traces));
        VerifierUneImage("");

        Noeud clone = modele.Cloner(Moteur.Scenes.Active.Racine);
        VerifierUneImage("a.creation a.activation a.demarrage a.image a.apres");

        // Entering a model puts the clone to sleep without destroying it.
        clone.Attacher(modele);
        VerifierUneImage("a.desactivation");
    }

    [Fact]
    public void CeluiQuiSEnVaEnSEveillantNeFaitPasSauterSonVoisin()
    {
        Noeud modele = Noeud.Modele("Modèle");
        // Both actions change the branch while it is being woken: one node asks to be kept beyond
        // its scene, then b destroys itself. The walk must skip neither the next node nor the next
        // behaviour, c.
        modele.Enfant("Survivant").Ajouter(QuiA("a", "creation", temoin => temoin.Noeud.Conserver()));
        Noeud voisin = modele.Enfant("Voisin");
        voisin.Ajouter(QuiA("b", "creation", temoin => temoin.Detruire()));
        voisin.Ajouter(new Temoin("c", _traces));

        modele.Cloner(Moteur.Scenes.Active.Racine);

        // Read without playing a frame, so these steps happen inside Cloner. Since b dies during
        // its creation, it is never activated.
        Assert.Equal("a.creation a.activation b.creation b.destruction c.creation c.activation", string.Join(' ', _traces));
    }

    [Fact]
    public void CeQuOnAccrocheAUnNoeudDetruitMeurtAvecLui()
    {
        var parent = new Noeud("Parent");
        // Destroyed at once rather than at the next frame, so the parent is already dead when the
        // child is attached.
        parent.DetruireAussitot();
        Temoin temoin = new Noeud("Tardif").Ajouter(new Temoin("a", _traces));

        temoin.Noeud.Attacher(parent);

        Assert.True(temoin.Detruit);
        VerifierUneImage("a.creation a.activation a.desactivation a.destruction");
    }

    [Fact]
    public void UnePanneNArretePasLImageMaisFaitEchouerLeTest()
    {
        var noeud = new Noeud("Nœud");
        noeud.Ajouter(QuiA("a", "image", _ => throw new FormatException()));
        noeud.Ajouter(new Temoin("b", _traces));

        Assert.Throws<FormatException>(() => _hote.Avancer());
        // The failure in a's image step stops neither b nor a's own later step. The host throws it
        // again only after the frame has run.
        Assert.Equal(["a.image", "b.image", "a.apres", "b.apres"], _traces[^4..]);
    }

    [Fact]
    public void LAncienneSceneEstDetruiteAvantLaNouvelleSaufSesSurvivants()
    {
        new Noeud("Ancien").Ajouter(new Temoin("ancien", _traces));
        // The survivor notes into a list of its own, which keeps its steps out of the order
        // checked below.
        Temoin survivant = new Noeud("Survivant").Ajouter(new Temoin("survivant", []));
        survivant.Noeud.Conserver();
        Moteur.Scenes.Definir("Suite", _ => new Noeud("Nouveau").Ajouter(new Temoin("nouveau", _traces)));

        Moteur.Scenes.Charger("Suite");
        _hote.Avancer();

        // The change of scene happens inside the frame, the old scene gone before the new one is
        // composed. The traces end at an activation, so the new scene has not started yet in that
        // frame.
        Assert.Equal(["ancien.desactivation", "ancien.destruction", "nouveau.creation", "nouveau.activation"], _traces[^4..]);
        Assert.Equal(["Nouveau", "Survivant"], Moteur.Scenes.Tous<Temoin>().Select(temoin => temoin.Noeud.Nom));
    }

    [Fact]
    public void UneSceneChargeeEnFondAttendLaPermission()
    {
        Moteur.Scenes.Definir("Menu", _ => _traces.Add("composer"), () => _traces.Add("preparer"));
        ChargementScene chargement = Moteur.Scenes.ChargerEnFond("Menu");
        // Preparation goes ahead without permission, but progress then stops at Pret and the
        // former scene stays active until permission comes.
        chargement.ActivationPermise = false;
        VerifierUneImage("preparer");
        Assert.Equal((ChargementScene.Pret, ""), (chargement.Progression, Moteur.Scenes.Active.Nom));

        chargement.ActivationPermise = true;
        VerifierUneImage("composer");
        Assert.Equal((1f, "Menu"), (chargement.Progression, Moteur.Scenes.Active.Nom));
    }

    /// <summary>
    /// The witness notes the step before it reacts, so the trace is there even when the action
    /// throws or destroys it.
    /// </summary>
    private Temoin QuiA(string nom, string etape, Action<Temoin> agir) => new(nom, _traces)
    {
        Reaction = (temoin, vecue) =>
        {
            if (vecue == etape)
                agir(temoin);
        },
    };

    private void VerifierUneImage(string traces)
    {
        _hote.Avancer();
        Assert.Equal(traces, string.Join(' ', _traces));
        _traces.Clear();
    }
}
