// How much of the ambient light reaches each point, from what the depth buffer shows around it.

uniform sampler2D uProfondeur;

in vec2 vUv;

out vec4 oCouleur;

const int Sondes = 8;
const float Portee = 0.45;  // Metres.

vec3 point(vec2 uv)
{
    vec2 taille = vec2(textureSize(uProfondeur, 0));
    uv = (floor(uv * taille + 0.25) + 0.5) / taille;
    return rayon(uv) * enMetres(textureLod(uProfondeur, uv, 0.0).r);
}

// Of the steps to the two neighbours, the shorter: the other may cross the edge of an object.
vec3 pente(vec3 centre, vec2 pas)
{
    vec3 apres = point(vUv + pas) - centre;
    vec3 avant = centre - point(vUv - pas);
    return dot(apres, apres) < dot(avant, avant) ? apres : avant;
}

void main()
{
    vec2 pixel = 1.0 / vec2(textureSize(uProfondeur, 0));
    vec3 centre = point(vUv);
    vec3 normale = normalize(cross(pente(centre, vec2(0.0, pixel.y)), pente(centre, vec2(pixel.x, 0.0))));
    float profondeur = dot(centre, uAvant.xyz);
    vec2 etendue = 0.5 * Portee / (max(profondeur, 2.0) * vec2(length(uDroite.xyz), length(uHaut.xyz)));

    // Each pixel of a 4 × 4 tile probes other places; the blur that follows averages the tile.
    ivec2 place = ivec2(gl_FragCoord.xy) & 3;
    float decalage = fract(float(place.x + 4 * place.y) * 0.618034);
    float somme = 0.0;
    for (int i = 0; i < Sondes; i++)
    {
        float angle = 2.399963 * float(i) + 6.283185 * decalage;
        vec3 ecart = point(vUv + vec2(cos(angle), sin(angle)) * etendue * (float(i) + 0.5 + decalage) / float(Sondes)) - centre;
        float carre = dot(ecart, ecart);
        somme += max(dot(ecart, normale) * inversesqrt(carre + 1e-4) - 0.2, 0.0) * max(1.0 - carre / (Portee * Portee), 0.0);
    }

    oCouleur = vec4(1.0 - min(somme * 1.6 / float(Sondes), 0.6) * (1.0 - smoothstep(30.0, 70.0, profondeur)));
}
