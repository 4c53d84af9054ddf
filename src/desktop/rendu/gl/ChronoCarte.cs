using Silk.NET.OpenGL;

namespace Corvalet.Desktop;

/// <summary>Times the graphics card without ever waiting for it: a frame is timed only once the last answer has come.</summary>
internal sealed class ChronoCarte(GL gl) : IDisposable
{
    private readonly uint _requete = gl.GenQuery();
    private bool _enAttente;

    /// <summary>The seconds of the last frame timed.</summary>
    public float Temps { get; private set; }

    public void Commencer()
    {
        if (_enAttente && gl.GetQueryObject(_requete, QueryObjectParameterName.ResultAvailable) != 0)
        {
            gl.GetQueryObject(_requete, QueryObjectParameterName.Result, out uint nanosecondes);
            (Temps, _enAttente) = (nanosecondes * 1e-9f, false);
        }

        if (!_enAttente)
            gl.BeginQuery(QueryTarget.TimeElapsed, _requete);
    }

    public void Finir()
    {
        if (!_enAttente)
            gl.EndQuery(QueryTarget.TimeElapsed);

        _enAttente = true;
    }

    public void Dispose() => gl.DeleteQuery(_requete);
}
