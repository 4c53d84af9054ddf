using System.Globalization;
using System.Text.Json;

namespace Corvalet.Engine;

/// <summary>
/// The key-value store of settings, in one JSON file. Where it cannot be written, the values last for the run and every later
/// change tries again. A file that cannot be read is set aside, never written over: the defaults take its place in one move.
/// </summary>
public sealed class Preferences
{
    /// <summary>In bytes: far more than every setting, a long list of muted players and the profile take.</summary>
    public const int OctetsMax = 1 << 20;

    private static readonly JsonSerializerOptions Indente = new() { WriteIndented = true };

    private readonly FichierStocke _fichier;
    private readonly bool _ecriture;
    private readonly SortedDictionary<string, string> _valeurs = new(StringComparer.Ordinal);
    private bool _modifie;

    /// <param name="ecriture">False where the file is another game's: it is read, and never written.</param>
    internal Preferences(string chemin, bool ecriture = true)
    {
        _fichier = new FichierStocke(chemin, OctetsMax, misDeCote: Etat.MisDeCote);
        _ecriture = ecriture;
        if (_fichier.Existe)
            Charger();
    }

    public EtatFichier Etat { get; } = new();

    public bool Contient(string cle) => _valeurs.ContainsKey(cle);

    public string Texte(string cle, string defaut = "") => _valeurs.GetValueOrDefault(cle, defaut);

    /// <summary>A whole number written as a real one, as 30.0 or 3e1, is that number.</summary>
    public int Entier(string cle, int defaut = 0)
    {
        string texte = Texte(cle);
        if (int.TryParse(texte, CultureInfo.InvariantCulture, out int valeur))
            return valeur;

        return double.TryParse(texte, NumberStyles.Float, CultureInfo.InvariantCulture, out double reel)
            && reel == Math.Floor(reel) && reel is >= int.MinValue and <= int.MaxValue
            ? (int)reel
            : defaut;
    }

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
        if (!_modifie || !_ecriture)
            return;

        try
        {
            string json = JsonSerializer.Serialize(_valeurs, Indente);
            _fichier.Ecrire(json);
            _modifie = false;
            Etat.Ecrit();
        }
        catch (Exception erreur) when (erreur is IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir("Préférences non enregistrées : " + erreur.Message);
            Etat.Echoue(erreur);
        }
    }

    /// <summary>
    /// Value by value: one that does not read leaves the others, and the file is set aside at the next write. A value in
    /// bytes that are no UTF-8, as a hand editor saving in another encoding leaves them, is one that does not read.
    /// </summary>
    private void Charger()
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(_fichier.Utf8());
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("aucune préférence");

            bool corrige = false;
            foreach (JsonProperty propriete in document.RootElement.EnumerateObject())
                corrige |= !Prendre(propriete);

            if (corrige)
            {
                Moteur.Journal.Avertir("Préférences en partie illisibles : des valeurs reprennent leur défaut");
                Etat.Lu(LectureFichier.Corrigee);
                _fichier.Ecarter();
                _modifie = true;
            }
        }
        catch (Exception erreur) when (erreur is JsonException or IOException or UnauthorizedAccessException)
        {
            Moteur.Journal.Avertir("Préférences illisibles, mises de côté : " + erreur.Message);
            _valeurs.Clear();
            Etat.Lu(erreur is UnauthorizedAccessException ? LectureFichier.Refusee : LectureFichier.Illisible);
            EcarterLOriginal();
        }
    }

    /// <summary>A number is taken as it is written, which is how the store keeps it; null is an empty text.</summary>
    /// <returns>
    /// False for a value of another kind, or a string that is no text: bytes that are no UTF-8, or half of a UTF-16 pair.
    /// </returns>
    private bool Prendre(JsonProperty propriete)
    {
        try
        {
            string? valeur = propriete.Value.ValueKind switch
            {
                JsonValueKind.String => propriete.Value.GetString(),
                JsonValueKind.Number => propriete.Value.GetRawText(),
                JsonValueKind.Null => "",
                _ => null,
            };
            if (valeur is null)
                return false;

            _valeurs[propriete.Name] = valeur;
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The defaults take the original's place at once, a copy of it beside them; it stays if they cannot.</summary>
    private void EcarterLOriginal()
    {
        _fichier.Ecarter();
        _modifie = true;
        Enregistrer();
    }
}
