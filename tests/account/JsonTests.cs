namespace Corvalet.Account.Tests;

public sealed class JsonTests
{
    [Theory]
    [InlineData("""{"n":2.5}""", 2)]
    [InlineData("""{"n":-3.5}""", -4)]
    [InlineData("""{"n":5e9}""", 5_000_000_000)]
    [InlineData("""{"nn":1,"o":{"n":5},"n":9}""", 5)]
    [InlineData("""{"t":"\"n\":1","n":2}""", 2)]
    [InlineData("""{"n":"4"}""", 7)]
    [InlineData("""{"n":null}""", 7)]
    [InlineData("""{"n":""", 7)]
    public void UnEntierEstLaPremiereValeurDeSaCleOuLeDefaut(string json, long attendu) =>
        Assert.Equal(attendu, new Json(json).Lire("n", 7));

    [Theory]
    [InlineData("""{"t":"Le \"Crack\" \\ \/\n\u00e9\ud83d\udc0e"}""", "Le \"Crack\" \\ /\né🐎")]
    [InlineData("""{"t":"\u00zz\u1"}""", "00zz1")]
    [InlineData("""{"t":"fin\\","u":"x"}""", "fin\\")]
    [InlineData("""{"t":""}""", "défaut")]
    [InlineData("""{"t":3}""", "défaut")]
    [InlineData("""{"t":"coupé\""", "défaut")]
    public void UnTexteEstDecodeOuAbsent(string json, string attendu) =>
        Assert.Equal(attendu, new Json(json).Extraire("t", "défaut"));

    [Theory]
    [InlineData("""{"l":[{"a":"}\"]","n":1},{"b":{"c":[]},"n":2},3,"{",{"n":4}],"z":[{"n":5}]}""", 1, 2, 4)]
    [InlineData("""{"l":[{"n":1},{"n":2""", 1)]
    [InlineData("""{"l":[],"z":[{"n":5}]}""")]
    [InlineData("""{"l":null,"z":[{"n":5}]}""")]
    [InlineData("{}")]
    public void UnTableauDonneSesSeulsObjetsEntiers(string json, params int[] attendus) =>
        Assert.Equal(attendus, new Json(json).Objets("l", objet => objet.Entier("n")));
}
