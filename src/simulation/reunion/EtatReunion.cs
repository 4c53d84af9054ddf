namespace Corvalet.Simulation;

/// <summary>Where an online meeting stands. The value travels as one byte.</summary>
public enum EtatReunion : byte
{
    Salon,
    Course,
    EntreCourses,
    Terminee,
}
