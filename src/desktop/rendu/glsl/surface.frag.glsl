uniform sampler2D uTexture;
uniform sampler2D uVariation;
uniform sampler2DShadow uCarteOmbres;
uniform vec4 uMatiere;      // x: smoothness; y: metal; z: 1 / extent of the variation; w: 1 where motion blur applies.
uniform vec4 uEmission;

in vec3 vPosition;
in vec3 vNormale;
in vec2 vUv;
in vec4 vCouleur;
in vec3 vSoleil;
in vec4 vLumiere;

out vec4 oCouleur;

vec4 texel()
{
#ifdef TEXTURE
    vec4 lu = texture(uTexture, vUv);
    return vec4(enLineaire(lu.rgb), lu.a);
#else
    return vec4(1.0);
#endif
}

// Mipmaps thin a cut-out away; a lower threshold for a smaller picture of it keeps distant foliage full.
float seuilDeDecoupe()
{
#ifdef SOMMAIRE
    return 0.4;
#else
    vec2 pas = fwidth(vUv) * vec2(textureSize(uTexture, 0));
    return 0.5 - 0.2 * smoothstep(1.0, 12.0, min(pas.x, pas.y));
#endif
}

// 1 in the sun, 0 in the shade.
float ensoleillement(vec3 normale)
{
#ifdef OMBRES
#ifdef DEUX_CASCADES
    vec2 proche = abs(vSoleil.xy - uCascades[0].xy) * uCascades[0].z;
    float numero = step(0.96, max(proche.x, proche.y));
    vec4 cascade = mix(uCascades[0], uCascades[1], numero);
#else
    vec4 cascade = uCascades[0];
#endif
#ifdef AUX_SOMMETS
    vec3 soleil = vSoleil;
#else
    vec3 soleil = vSoleil + mat3(uVersSoleil) * normale * (Decollement * cascade.w);
#endif
    vec2 place = (soleil.xy - cascade.xy) * cascade.z;
    vec3 uv = vec3(place * 0.5 + 0.5, 0.5 + (soleil.z + uOmbres.z - 0.02 - cascade.w) / ProfondeurOmbres);
#ifdef DEUX_CASCADES
    uv.x = (uv.x + numero) * 0.5;
    vec3 pas = vec3(0.5, 1.0, 0.0) * uOmbres.y;
    float jour = 0.25 * (
        texture(uCarteOmbres, uv + pas * vec3(0.9, 0.4, 0.0)) + texture(uCarteOmbres, uv + pas * vec3(-0.4, 0.9, 0.0)) +
        texture(uCarteOmbres, uv + pas * vec3(-0.9, -0.4, 0.0)) + texture(uCarteOmbres, uv + pas * vec3(0.4, -0.9, 0.0)));
    float bord = max(abs(place.x), abs(place.y)) * numero;
#else
    float jour = texture(uCarteOmbres, uv);
    float bord = max(abs(place.x), abs(place.y));
#endif
    float loin = max(bord, dot(vPosition, vPosition) * uOmbres.x);
    return mix(1.0, jour, uDirSoleil.w * clamp((0.99 - loin) * 5.0, 0.0, 1.0));
#else
    return 1.0;
#endif
}

vec3 reflets(vec3 teinte, vec3 normale, vec3 soleil)
{
    float lisse = uMatiere.x;
    vec3 versOeil = normalize(-vPosition);
    float nettete = exp2(1.0 + 9.0 * lisse);
    float eclat = pow(max(dot(normale, normalize(versOeil + uDirSoleil.xyz)), 1e-4), nettete) * (nettete + 8.0) / 8.0;

    float rasant = 1.0 - abs(dot(normale, versOeil));
    rasant *= rasant * rasant * rasant;
    vec3 deFace = mix(vec3(0.04), teinte, uMatiere.y);
    vec3 alentours = ambiance(clamp(reflect(-versOeil, normale).y * (1.0 + 3.0 * lisse), -1.0, 1.0));
    return deFace * soleil * eclat + alentours * mix(deFace, vec3(lisse), rasant * lisse);
}

vec3 eclairer(vec3 teinte)
{
    vec3 normale = normalize(vNormale);
#ifdef RETOURNEE
    normale = gl_FrontFacing ? normale : -normale;
#endif
    vec3 soleil = uSoleil.rgb * max(dot(normale, uDirSoleil.xyz), 0.0) * ensoleillement(normale);
    vec3 lumiere = teinte * (soleil + ambiance(normale.y));
#ifdef BRILLANTE
    lumiere = lumiere * (1.0 - 0.7 * uMatiere.y) + reflets(teinte, normale, soleil);
#endif
    return lumiere;
}

void main()
{
    vec4 motif = texel();
    vec4 teinte = motif * vCouleur;
#ifdef DECOUPEE
    if (teinte.a < seuilDeDecoupe())
        discard;
#endif

#ifndef CARTE_OMBRES
#ifdef VARIATION
    vec3 variation = 2.0 * texture(uVariation, (vPosition.xz + uCamera.xz) * uMatiere.z).rgb;
    teinte.rgb *= variation * variation;
#endif
#if defined(AUX_SOMMETS)
    teinte.rgb *= uSoleil.rgb * (vLumiere.a * ensoleillement(vNormale)) + vLumiere.rgb;
#elif defined(ECLAIREE)
    teinte.rgb = eclairer(teinte.rgb);
#endif
    vec3 lumiere = teinte.rgb + uEmission.rgb * motif.rgb;
    float clarte = exp2(-uBrouillard.w * dot(vPosition, vPosition));
#if defined(ADDITIVE)
    oCouleur = vec4(lumiere * clarte * teinte.a, 0.0);
#elif defined(TRANSPARENTE)
    oCouleur = vec4(mix(uBrouillard.rgb, lumiere, clarte), 1.0) * teinte.a;
#else
    oCouleur = vec4(mix(uBrouillard.rgb, lumiere, clarte), uMatiere.w);
#endif
#ifndef PROFONDEUR_NATIVE
    gl_FragDepth = uCamera.w * gl_FragCoord.w;
#endif
#endif
}
