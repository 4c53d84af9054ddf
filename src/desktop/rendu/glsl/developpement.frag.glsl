// From the light of the scene to the colours of the screen, through the lens and the grading.

uniform sampler2D uTexture;
uniform sampler2D uProfondeur;
uniform sampler2D uOcclusion;
uniform mat4 uVersEcranPrecedent;
uniform vec4 uEtalonnage;   // x: exposure; y: contrast; z: saturation; w: balance of the split toning.
uniform vec4 uTeinteOmbres;
uniform vec4 uTeinteLumieres;
uniform vec4 uObjectif;     // x: distortion; y: its zoom; z: aberration; w: motion blur.
uniform vec4 uVignette;     // x: intensity; y: smoothness.

in vec2 vUv;

out vec4 oCouleur;

const vec3 Luminance = vec3(0.2126, 0.7152, 0.0722);
const float GrisMoyen = 0.18;

vec2 parLObjectif(vec2 uv)
{
#ifdef DISTORSION
    vec2 centre = uv - 0.5;
    return 0.5 + centre * (1.0 + uObjectif.x * (dot(centre, centre) - 0.15)) / uObjectif.y;
#else
    return uv;
#endif
}

// Smears the scenery along the camera's motion. The runners travel with the camera: their alpha of 0 keeps them sharp.
vec3 filer(vec2 uv, vec4 centre)
{
    vec4 avant = uVersEcranPrecedent * vec4(rayon(uv) * enMetres(texture(uProfondeur, uv).r), 1.0);
    vec2 trajet = clamp((avant.xy / max(avant.w, 1e-3) * 0.5 + 0.5 - uv) * uObjectif.w, -0.03, 0.03) * centre.a;
    vec4 somme = vec4(centre.rgb, 1.0);
    for (int i = 0; i < 4; i++)
    {
        vec4 voisin = texture(uTexture, uv + trajet * (float(i) - 1.5) / 3.0);
        somme += vec4(voisin.rgb, 1.0) * voisin.a;
    }

    return somme.rgb / somme.a;
}

#if defined(LISSAGE) || defined(NETTETE)
// Near enough the brightness on the screen, from the light.
float clarte(vec3 c)
{
    return sqrt(max(dot(c, Luminance), 0.0));
}

vec3 voisin(ivec2 pixel, ivec2 pas)
{
    return texelFetch(uTexture, clamp(pixel + pas, ivec2(0), textureSize(uTexture, 0) - 1), 0).rgb;
}

// Rough drawing smooths stepped edges, and sharpens what is about to be enlarged, on the light itself: that spares a software
// renderer a pass. Four neighbours, a opposite d and b opposite c.
vec3 affiner(ivec2 pixel, vec3 centre)
{
    vec3 a = voisin(pixel, ivec2(-1, 0)), b = voisin(pixel, ivec2(0, -1)), c = voisin(pixel, ivec2(0, 1)), d = voisin(pixel, ivec2(1, 0));
    vec3 couleur = centre;
    float ici = clarte(centre);
#ifdef NETTETE
    // As much as a step of 0.04 on the screen, where the light is as bright as here.
    couleur += clamp(centre - 0.25 * (a + b + c + d), -0.08 * ici, 0.08 * ici);
#endif
#ifdef LISSAGE
    float ca = clarte(a), cb = clarte(b), cc = clarte(c), cd = clarte(d);
    float ecart = max(ici, max(max(ca, cb), max(cc, cd))) - min(ici, min(min(ca, cb), min(cc, cd)));
    float couche = abs(cb - cc) + 1e-4;
    vec3 lisse = mix(b + c, a + d, couche / (couche + abs(ca - cd) + 1e-4)) * 0.5;
    couleur = mix(couleur, lisse, 0.6 * smoothstep(0.05, 0.15, ecart));
#endif
    return couleur;
}
#endif

vec3 lumiere(vec2 uv)
{
    // Bent by the lens, or enlarged to the window as it develops, the picture is read between its texels.
#if defined(DISTORSION) || defined(AGRANDIE)
    vec4 centre = texture(uTexture, uv);
    ivec2 pixel = ivec2(uv * vec2(textureSize(uTexture, 0)));
#else
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 centre = texelFetch(uTexture, pixel, 0);
#endif
    vec3 c = centre.rgb;
#if defined(LISSAGE) || defined(NETTETE)
    c = affiner(pixel, c);
#endif
#ifdef FLOU
    c = filer(uv, centre);
#endif
#ifdef ABERRATION
    vec2 frange = (uv - 0.5) * dot(uv - 0.5, uv - 0.5) * uObjectif.z * 0.025;
    c.rb += vec2(texture(uTexture, uv - frange).r, texture(uTexture, uv + frange).b) - centre.rb;
#endif
#ifdef OCCLUSION
    vec2 pas = 1.0 / vec2(textureSize(uOcclusion, 0));
    c *= 0.25 * (texture(uOcclusion, uv + pas).r + texture(uOcclusion, uv - pas).r +
        texture(uOcclusion, uv + vec2(pas.x, -pas.y)).r + texture(uOcclusion, uv - vec2(pas.x, -pas.y)).r);
#endif
    return max(c, 0.0);
}

vec3 etalonner(vec3 c)
{
#ifdef VIGNETTE
    vec2 ecart = (vUv - 0.5) * uVignette.x * 3.0;
    c *= pow(max(1.0 - dot(ecart, ecart), 1e-4), uVignette.y * 5.0);
#endif
#ifdef ETALONNAGE
    c *= uEtalonnage.x;
    float clarte = max(dot(c, Luminance), 1e-6);
    // The contrast eases off in the darkest parts, where it would only crush them.
    c = mix(vec3(clarte), c, uEtalonnage.z) * pow((clarte + 0.02) / (GrisMoyen + 0.02), uEtalonnage.y - 1.0);
    c = max(c, 0.0) * mix(uTeinteOmbres.rgb, uTeinteLumieres.rgb, clamp(sqrt(clarte) + uEtalonnage.w, 0.0, 1.0));
#endif
    return c;
}

// True up to the shoulder, then rolling off towards white.
vec3 comprimer(vec3 c)
{
    const float Epaule = 0.55;
    vec3 exces = max(c - Epaule, 0.0) / (1.0 - Epaule);
    return min(c, Epaule) + (1.0 - Epaule) * exces * inversesqrt(1.0 + exces * exces);
}

vec3 enSrgb(vec3 c)
{
    vec3 racine = sqrt(c);
    vec3 racine2 = sqrt(racine);
    return min(12.92 * c, max(0.662002687 * racine + 0.684122060 * racine2 - 0.323583601 * sqrt(racine2) - 0.0225411470 * c, 0.04));
}

void main()
{
    vec3 c = enSrgb(comprimer(etalonner(lumiere(parLObjectif(vUv)))));
#ifdef ARRIERE_PLAN
    c = sousLArrierePlan(c, vUv);
#endif
    oCouleur = vec4(c, dot(c, vec3(0.299, 0.587, 0.114)));
}
