using Corvalet.Engine;

namespace Corvalet.Tools.Tests;

/// <summary>A headless host with the renderer that draws nothing.</summary>
internal sealed class HoteFactice(params string[] arguments) : HoteSansEcran(new DessinateurFactice(), arguments);
