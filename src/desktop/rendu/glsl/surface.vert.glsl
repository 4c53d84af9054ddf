layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormale;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aCouleur;
layout(location = 4) in vec4 aOs;
layout(location = 5) in vec4 aPoids;
layout(location = 6) in vec4 iLigneX;
layout(location = 7) in vec4 iLigneY;
layout(location = 8) in vec4 iLigneZ;
layout(location = 9) in vec4 iCouleur;
layout(location = 10) in vec4 iCadre;

uniform vec4 uOs[3 * 64];
uniform int uCascade;

out vec3 vPosition;
out vec3 vNormale;
out vec2 vUv;
out vec4 vCouleur;
out vec3 vSoleil;
out vec4 vLumiere;  // rgb: ambient light; a: how squarely the sun strikes.

vec4 ligneArticulee(int ligne)
{
    ivec4 os = ivec4(aOs) * 3 + ligne;
    return uOs[os.x] * aPoids.x + uOs[os.y] * aPoids.y + uOs[os.z] * aPoids.z + uOs[os.w] * aPoids.w;
}

void main()
{
#ifdef ARTICULE
    mat3x4 pose = mat3x4(ligneArticulee(0), ligneArticulee(1), ligneArticulee(2));
#else
    mat3x4 pose = mat3x4(iLigneX, iLigneY, iLigneZ);
#endif
    vec3 position = vec4(aPosition, 1.0) * pose;
    vUv = iCadre.xy + aUv * iCadre.zw;
    vCouleur = vec4(enLineaire(aCouleur.rgb) * enLineaire(iCouleur.rgb), aCouleur.a * iCouleur.a);

#ifdef CARTE_OMBRES
    vec3 soleil = (uVersSoleil * vec4(position, 1.0)).xyz;
    vec4 cascade = uCascades[uCascade];
    gl_Position = pourOpenGl(vec4((soleil.xy - cascade.xy) * cascade.z, 0.5 + soleil.z / ProfondeurOmbres, 1.0));
#else
    // The cofactors turn normals rightly under any scale, but for the sign that a mirror gives them.
    mat3 m = mat3(pose);
    mat3 cofacteurs = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    vNormale = normalize(aNormale * cofacteurs) * sign(dot(m[0], cofacteurs[0]));
    vPosition = position;
    vSoleil = (uVersSoleil * vec4(position, 1.0)).xyz;
#ifdef AUX_SOMMETS
    vSoleil += mat3(uVersSoleil) * vNormale * (Decollement * uCascades[0].w);
    vLumiere = vec4(ambiance(vNormale.y), max(dot(vNormale, uDirSoleil.xyz), 0.0));
#endif
    gl_Position = pourOpenGl(uVersEcran * vec4(position, 1.0));
#endif
}
