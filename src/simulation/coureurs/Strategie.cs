namespace Corvalet.Simulation;

/// <summary>The tactic of a computer runner: make the pace, wait, or run evenly.</summary>
public enum Strategie
{
    Leader,
    Attentiste,
    Regulier,
}
