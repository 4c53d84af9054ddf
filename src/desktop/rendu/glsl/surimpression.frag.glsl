uniform sampler2D uTexture;

in vec2 vUv;
in vec4 vCouleur;

out vec4 oCouleur;

void main()
{
    vec4 couleur = texture(uTexture, vUv) * vCouleur;
    oCouleur = vec4(couleur.rgb * couleur.a, couleur.a);
}
