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

vec3 lumiere(vec2 uv)
{
#ifdef DISTORSION
    vec4 centre = texture(uTexture, uv);
#else
    vec4 centre = texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0);
#endif
    vec3 c = centre.rgb;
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
