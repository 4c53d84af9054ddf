namespace Corvalet.Engine;

/// <summary>The keys, and the text typed with them.</summary>
public sealed class Clavier : Boutons<Touche>
{
    public const char Effacement = '\b';
    public const char Validation = '\n';
    public const char Abandon = '\e';

    internal Clavier()
    {
    }

    public bool Maj => Tenu(Touche.MajGauche) || Tenu(Touche.MajDroite);

    /// <summary>A field wants text: the host composes characters (dead keys, input methods) only then.</summary>
    public bool SaisieOuverte { get; set; }

    /// <summary>
    /// What was typed in this frame, in order and with repeats: characters, <see cref="Effacement"/>, <see cref="Validation"/>
    /// and <see cref="Abandon"/>.
    /// </summary>
    public string Frappes { get; private set; } = "";

    public void Frapper(string texte) => Frappes += texte;

    internal override void FinirImage()
    {
        base.FinirImage();
        Frappes = "";
    }
}
