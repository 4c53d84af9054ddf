// Smooths stepped edges along their length, and sharpens what is about to be enlarged. Alpha holds the brightness.

uniform sampler2D uTexture;

in vec2 vUv;

out vec4 oCouleur;

void main()
{
    vec2 pixel = 1.0 / vec2(textureSize(uTexture, 0));
    vec4 centre = texture(uTexture, vUv);
    vec4 a = texture(uTexture, vUv + pixel * vec2(-0.5, -0.5));
    vec4 b = texture(uTexture, vUv + pixel * vec2(0.5, -0.5));
    vec4 c = texture(uTexture, vUv + pixel * vec2(-0.5, 0.5));
    vec4 d = texture(uTexture, vUv + pixel * vec2(0.5, 0.5));
    float sombre = min(centre.a, min(min(a.a, b.a), min(c.a, d.a)));
    float clair = max(centre.a, max(max(a.a, b.a), max(c.a, d.a)));
    vec3 couleur = centre.rgb;

#ifdef NETTETE
    couleur += clamp(centre.rgb - 0.25 * (a + b + c + d).rgb, -0.05, 0.05) * 1.1;
#endif

#ifdef LISSAGE
    vec2 gradient = vec2(b.a + d.a - a.a - c.a, c.a + d.a - a.a - b.a);
    vec2 fil = vec2(-gradient.y, gradient.x) * inversesqrt(dot(gradient, gradient) + 1e-6);
    vec4 lisse = 0.5 * (texture(uTexture, vUv + fil * pixel * 0.6) + texture(uTexture, vUv - fil * pixel * 0.6));
#ifdef LISSAGE_FIN
    // An edge that runs nearly along an axis has long steps: reach farther, unless that leaves the edge.
    vec2 loin = clamp(fil / (8.0 * min(abs(fil.x), abs(fil.y)) + 1e-3), -2.5, 2.5) * pixel;
    vec4 large = 0.5 * lisse + 0.25 * (texture(uTexture, vUv + loin) + texture(uTexture, vUv - loin));
    lisse = large.a < sombre || large.a > clair ? lisse : large;
#endif
    couleur = mix(couleur, lisse.rgb, smoothstep(0.03, 0.09, clair - sombre));
#endif

    oCouleur = vec4(couleur, 1.0);
}
