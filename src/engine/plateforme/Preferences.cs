using System.Globalization;
using System.Text.Json;

namespace Corvalet.Engine;

/// <summary>
/// The key-value store of settings, in one JSON file. Where it cannot be written, the values last for the run and every later
/// change tries again. A file that cannot be read is set aside, never written over: the defaults take its place in one move.
/// </summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Indente = new() { WriteIndented = true };

    private readonly string _chemin;
    private readonly SortedDictionary<string, string> _valeurs = new(StringComparer.Ordinal);
    private bool _modifie;
    private bool _illisible;

    internal Preferences(string chemin)
    {
        _chemin = chemin;
        if (File.Exists(chemin))
            Charger();
    }

    public EtatFichier Etat { get; } = new();

    public bool Contient(string cle) => _valeurs.ContainsKey(cle);

    public string Texte(string cle, string defaut = "") => _valeurs.GetValueOrDefault(cle, defaut);

    public int Entier(string cle, int defaut = 0) =>
        int.TryParse(Texte(cle), CultureInfo.InvariantCulture, out int valeur) ? valeur : defaut;

    public float Reel(string cle, float defaut = 0f) =>
        float.TryParse(Texte(cle), CultureInfo.InvariantCulture, out float valeur) && float.IsFinite(valeur) ? valeur : defaut;

    public void Ecrire(string cle, string valeur)
    {
        _modifie |= _valeurs.GetValueOrDefault(cle) != valeur;
        _valeurs[cle] = valeur;
    }

    public void Ecrire(string cle, int valeur) => Ecrire(cle, valeur.ToString(CultureInfo.InvariantCulture));

    public void Ecrire(string cle, float valeur) => Ecrire(cle, valeur.ToString(CultureInfo.InvariantCulture));

    public void Supprimer(string cle) => _modifie |= _valeurs.Remove(cle);

    /// <summary>Writes the file, if anything changed.</summary>
    public void Enregistrer()
    {
        if (!_modifie)
            return;

        try
        {
            string json = JsonSerializer.Serialize(_valeurs, Indente);
            FichierAtomique.Ecrire(_chemin, json, avantDeRemplacer: _illisible ? MettreDeCote : null);
            _modifie = false;
            Etat.Ecrit();
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir("Préférences non enregistrées : " + erreur.Message);
            Etat.Echoue(erreur);
        }
    }

    private void Charger()
    {
        try
        {
            string json = File.ReadAllText(_chemin);
            foreach ((string cle, string? valeur) in JsonSerializer.Deserialize<Dictionary<string, string?>>(json) ?? [])
                _valeurs[cle] = valeur ?? "";
        }
        catch (Exception erreur) when (erreur is JsonException or IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir("Préférences illisibles, mises de côté : " + erreur.Message);
            Etat.Lu(LectureFichier.Illisible);
            EcarterLOriginal();
        }
    }

    /// <summary>The defaults take the original's place at once, a copy of it beside them; it stays if they cannot.</summary>
    private void EcarterLOriginal()
    {
        (_illisible, _modifie) = (true, true);
        Enregistrer();
    }

    private void MettreDeCote()
    {
        Etat.MisDeCote(FichierAtomique.MettreDeCote(_chemin));
        _illisible = false;
    }
}
