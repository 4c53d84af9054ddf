uniform sampler2D uTexture; // r: where the clouds are; g: their fine billows; b: the same as r, blurred.
uniform vec4 uZenith;       // w: cloud cover.
uniform vec4 uHorizon;      // w: drift of the clouds.
uniform vec4 uSol;          // w: exposure.
uniform vec4 uAstre;
uniform vec4 uDirAstre;

in vec2 vUv;

out vec4 oCouleur;

vec3 degrade(float hauteur, float versAstre)
{
    float bas = 1.0 - max(hauteur, 0.0);
    bas *= bas;
    float halo = versAstre * versAstre * versAstre * versAstre;
    halo *= halo;
    float disque = smoothstep(0.99975, 0.9999, versAstre);
    return mix(uZenith.rgb, uHorizon.rgb, bas * bas * (0.35 + 0.65 * bas * bas))
        + uAstre.rgb * (0.10 * halo + 0.25 * pow(halo, 24.0) + 6.0 * disque);
}

// The clouds lie on a shallow dome, so that they crowd towards the horizon without shrinking to nothing.
vec4 nuages(vec3 direction, float versAstre)
{
    vec2 place = direction.xz / (max(direction.y, 0.0) + 0.22) * 0.2 + uHorizon.w;
    vec3 ici = texture(uTexture, place).rgb;
#ifdef SOMMAIRE
    float audela = ici.b;
#else
    float audela = texture(uTexture, place + direction.xz * 0.012 + uDirAstre.xz * 0.004).b;
#endif

    // Seen from the side, the near edge of a cloud is its sunlit top and the far edge its grey base.
    float epaisseur = ici.r + 0.16 * (ici.g - 0.5) - (0.65 - 0.28 * uZenith.w);
    float ombre = smoothstep(-0.1, 1.0, epaisseur * 5.0 + (ici.b - audela) * 7.0 + (0.5 - ici.g) * 0.8);
    vec3 couleur = mix(uAstre.rgb * (0.74 + 0.2 * versAstre), 0.17 * uAstre.rgb + 0.42 * uHorizon.rgb, ombre);
    return vec4(couleur, smoothstep(0.0, 0.085, epaisseur) * smoothstep(0.0, 0.14, direction.y));
}

void main()
{
    vec3 direction = normalize(rayon(vUv));
    float versAstre = max(dot(direction, uDirAstre.xyz), 1e-3);
    vec4 nuage = nuages(direction, versAstre);
    vec3 ciel = mix(degrade(direction.y, versAstre), nuage.rgb, nuage.a);
    oCouleur = vec4(mix(ciel, uSol.rgb, smoothstep(0.0, 0.06, -direction.y)) * uSol.w, 1.0);
}
