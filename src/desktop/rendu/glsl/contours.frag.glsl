// Smooths stepped edges along their length, and sharpens what is about to be enlarged. Alpha holds the brightness.

uniform sampler2D uTexture;

in vec2 vUv;

out vec4 oCouleur;

vec4 entier(int x, int y)
{
    return texelFetch(uTexture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(uTexture, 0) - 1), 0);
}

vec4 filtre(vec2 pixels)
{
    return texture(uTexture, vUv + pixels / vec2(textureSize(uTexture, 0)));
}

void main()
{
    // Four neighbours, a opposite d and b opposite c. Whole texels cost a software renderer far less than filtered ones.
    vec4 centre = entier(0, 0);
#ifdef SOMMAIRE
    vec4 a = entier(-1, 0), b = entier(0, -1), c = entier(0, 1), d = entier(1, 0);
#else
    vec4 a = filtre(vec2(-0.5, -0.5)), b = filtre(vec2(0.5, -0.5)), c = filtre(vec2(-0.5, 0.5)), d = filtre(vec2(0.5, 0.5));
#endif
    float sombre = min(centre.a, min(min(a.a, b.a), min(c.a, d.a)));
    float clair = max(centre.a, max(max(a.a, b.a), max(c.a, d.a)));
    vec3 couleur = centre.rgb;

#ifdef NETTETE
    couleur += clamp(centre.rgb - 0.25 * (a + b + c + d).rgb, -0.04, 0.04);
#endif

#if defined(LISSAGE) && defined(SOMMAIRE)
    float couche = abs(b.a - c.a) + 1e-4;
    vec3 lisse = mix(b.rgb + c.rgb, a.rgb + d.rgb, couche / (couche + abs(a.a - d.a) + 1e-4)) * 0.5;
    couleur = mix(couleur, lisse, 0.6 * smoothstep(0.05, 0.15, clair - sombre));
#elif defined(LISSAGE)
    vec2 gradient = vec2(b.a + d.a - a.a - c.a, c.a + d.a - a.a - b.a);
    vec2 fil = vec2(-gradient.y, gradient.x) * inversesqrt(dot(gradient, gradient) + 1e-6);
    vec4 lisse = 0.5 * (filtre(fil * 0.6) + filtre(fil * -0.6));
#ifdef LISSAGE_FIN
    // An edge that runs nearly along an axis has long steps: reach farther, unless that leaves the edge.
    vec2 loin = clamp(fil / (8.0 * min(abs(fil.x), abs(fil.y)) + 1e-3), -2.5, 2.5);
    vec4 large = 0.5 * lisse + 0.25 * (filtre(loin) + filtre(-loin));
    lisse = large.a < sombre || large.a > clair ? lisse : large;
#endif
    couleur = mix(couleur, lisse.rgb, smoothstep(0.03, 0.09, clair - sombre));
#endif

#ifdef ARRIERE_PLAN
    couleur = sousLArrierePlan(couleur, vUv);
#endif
    oCouleur = vec4(couleur, 1.0);
}
